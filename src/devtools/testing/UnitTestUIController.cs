/*
 * Runs the pages of manual tests and shows what they report. OnEnable connects the shared
 * UnitTestContext.Log to the two console writers, and Start creates the pages and shows the first.
 * A button press goes through Press, which clears the consoles and runs the action of the current
 * page; the action reports through that log. Turning a page exits the old one, moves contextIndex
 * and refreshes everything for the new one. Each console keeps its raw text in a builder and shows
 * a copy of it in a label.
 */
using System.Text;
using Larkspin.Test;

namespace Pairlane.DevTools;

/// <summary>The in-game test runner: one page of eight buttons at a time, over a progress console and an error console.</summary>
public sealed class UnitTestUIController : Component
{
    /// <summary>
    /// These arrays start with empty slots that the screen's layout fills; ShowRow then only
    /// changes the text and colour of what is in them.
    /// </summary>
    public readonly Image[] UnitTestRow0Image = new Image[UnitTestContext.RowLength];
    public readonly Image[] UnitTestRow1Image = new Image[UnitTestContext.RowLength];
    public readonly Label[] UnitTestRow0Text = new Label[UnitTestContext.RowLength];
    public readonly Label[] UnitTestRow1Text = new Label[UnitTestContext.RowLength];

    /// <summary>How many characters the progress console keeps.</summary>
    public required IntValue textCutoffValue;

    public ScrollView scroller = null!, errorScroller = null!;
    public Label output = null!, errorOutput = null!, pageTitle = null!;

    readonly StringBuilder outputBuilder = new(), errorOutputBuilder = new();
    UnitTestContext[] unitTestContexts = [];
    int contextIndex;

    /// <summary>
    /// Usable only after Start has filled the array; before that, index 0 is out of range and
    /// throws.
    /// </summary>
    public UnitTestContext currentContext => unitTestContexts[contextIndex];

    /// <summary>
    /// The heading is written last, since ClearConsole would wipe it, as it wipes anything that
    /// Init has logged.
    /// </summary>
    public void RefreshContext()
    {
        currentContext.Init();
        RefreshLabel();
        ClearConsole();
        UpdateProgressFormat("Unit Test Context: {0}\n\n", currentContext.name);
    }

    public void RefreshLabel()
    {
        // The index counts from zero and the title from one, so index 0 of four pages reads "1 /
        // 4".
        pageTitle.Text = $"{currentContext.name}  ·  {contextIndex + 1} / {unitTestContexts.Length}";
        ShowRow(currentContext.row0Buttons, UnitTestRow0Text, UnitTestRow0Image);
        ShowRow(currentContext.row1Buttons, UnitTestRow1Text, UnitTestRow1Image);
    }

    /// <summary>
    /// Builders and labels are cleared together, or the next message would bring the old text back.
    /// The "&lt;NO ERRORS&gt;" notice is put only in the label, so the first error replaces it
    /// instead of following it.
    /// </summary>
    public void ClearConsole()
    {
        Utility.ClearConsole();
        outputBuilder.Clear();
        errorOutputBuilder.Clear();
        (output.Text, errorOutput.Text, errorOutput.Color) = ("", "<NO ERRORS>", Theme.SoftInk);
    }

    public void UpdateProgress(string text)
    {
        CustomDebug.Log(text);
        Print(outputBuilder.Append(text), output, scroller);
        // Trimming comes after printing, so the label still shows the full text and the cut
        // appears with the next message. With a cutoff of 10,000, a text of 10,050 characters is
        // shown whole, then loses halfValue characters from its start.
        if (outputBuilder.Length > textCutoffValue.value) outputBuilder.Remove(0, textCutoffValue.halfValue);
    }

    /// <summary>
    /// The format goes through string.Format, so a literal brace must be doubled; text with braces
    /// of its own belongs in UpdateProgress.
    /// </summary>
    public void UpdateProgressFormat(string format, params object?[] args) => UpdateProgress(string.Format(format, args));

    public void UpdateError(string text)
    {
        CustomDebug.LogError(text);
        errorOutput.Color = Theme.Red;
        Print(errorOutputBuilder.Append(text), errorOutput, errorScroller);
    }

    public void Action_Clear() => ClearConsole();

    /// <summary>
    /// The two digits in these names are row and place: Action_UnitTest12 presses row1Buttons[2].
    /// Both rows of a page must have four entries for these handlers to index.
    /// </summary>
    public void Action_UnitTest00() => Press(currentContext.row0Buttons[0]);
    public void Action_UnitTest01() => Press(currentContext.row0Buttons[1]);
    public void Action_UnitTest02() => Press(currentContext.row0Buttons[2]);
    public void Action_UnitTest03() => Press(currentContext.row0Buttons[3]);
    public void Action_UnitTest10() => Press(currentContext.row1Buttons[0]);
    public void Action_UnitTest11() => Press(currentContext.row1Buttons[1]);
    public void Action_UnitTest12() => Press(currentContext.row1Buttons[2]);
    public void Action_UnitTest13() => Press(currentContext.row1Buttons[3]);

    public void Action_ContextToggleLeft() => TurnPage(-1);

    public void Action_ContextToggleRight() => TurnPage(1);

    /// <summary>
    /// The log is reset before the page exits, whereas TurnPage exits a page with the log still
    /// connected. contextIndex is left alone, so the runner stays on the same page.
    /// </summary>
    public void ActionHideView()
    {
        UnitTestContext.Log.Reset();
        currentContext.Exit();
    }

    protected override void OnEnable() => UnitTestContext.Log.ResetUpdate(UpdateProgress, UpdateError);

    protected override void Start()
    {
        // The order here is the order of the pages, and the first is the one shown at the start.
        unitTestContexts =
            [new MISCContext(this), new AchievementContext(this), new CurrencyContext(this), new FirebaseFSMContext(this)];
        RefreshContext();
    }

    static void ShowRow(IUnitTestButtonAction[] buttons, Label[] labels, Image[] images)
    {
        // Zip stops at the shortest of the three, so a row with fewer buttons than slots would
        // leave the previous page's names and colours in the remainder.
        foreach (var (button, label, image) in buttons.Zip(labels, images)) (label.Text, image.Color) = (button.name, button.color);
    }

    /// <summary>
    /// Replaces the whole label text each time. Legible changes only this copy, so the cutoff is
    /// measured on the raw text: a character the font lacks counts as one there but takes six in
    /// the label, as in "&lt;20BF&gt;" for U+20BF.
    /// </summary>
    static void Print(StringBuilder text, Label console, ScrollView view)
    {
        console.Text = Legible(text.ToString(), console.Font);
        view.NormalizedPosition = 0;
    }

    /// <summary>Prices come in every script. A character that the font lacks is shown by its code, not as an empty box.</summary>
    static string Legible(string text, Font font) => text.Distinct()
        .Where(character => !char.IsControl(character) && !font.CanDraw(character))
        .Aggregate(text, (legible, lacking) => legible.Replace($"{lacking}", $"<{(int)lacking:X4}>"));

    void Press(IUnitTestButtonAction button)
    {
        ClearConsole();
        button.Action();
    }

    void TurnPage(int step)
    {
        currentContext.Exit();
        // Adding the length keeps the left side of % from going negative, as C# would keep the
        // sign. With four pages, left from 0 gives (0 + 4 - 1) % 4 = 3, and right from 3 gives (3
        // + 4 + 1) % 4 = 0.
        contextIndex = (contextIndex + unitTestContexts.Length + step) % unitTestContexts.Length;
        RefreshContext();
    }
}
