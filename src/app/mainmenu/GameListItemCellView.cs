/*
 * Draws the entries of the main menu's game list. The static Build methods lay out a node tree
 * with empty labels, keep references to the parts that change and attach the cell component to the
 * tree. SetData must then run to give a cell its content, which it copies from the row it is
 * handed. Refresh is lighter: it re-reads the star total and leaves the rest as SetData wrote it.
 */
namespace Pairlane.App;

/// <summary>A cell of the game list.</summary>
public class GameListItemCellView : CellView
{
    protected GameListUIData? _data;

    public virtual void SetData(GameListUIData data) => _data = data;
}

/// <summary>A game's card: its icon, name, description, category and progress.</summary>
public sealed class GameListItemCellView_Row : GameListItemCellView
{
    Label gameName = null!, description = null!, category = null!, starTotal = null!;
    Image edge = null!, icon = null!, badge = null!, bg = null!;

    public GameType gameType => _gameListUIData?.gameType ?? GameType.Invalid;
    public GameData? gameData => _gameListUIData?.gameData;

    /// <summary>
    /// Null before the first SetData and for a row of another kind, so readers fall back or return
    /// early.
    /// </summary>
    GameListUIData_Row? _gameListUIData => _data as GameListUIData_Row;

    public static Node Build()
    {
        var cell = new GameListItemCellView_Row();
        // The shape is 100 wide but sits in a clipping strip of 18, so just its left part shows: a
        // flat band that follows the card's rounded corners.
        var edge = Layers(Shape(out cell.edge, new RoundedBox(Theme.Corner), default).Wide(100).Aligned(Align.Start));
        edge.Clips = true;

        var card = Row(
            edge.Wide(18),
            Layers(Icon(out cell.icon, Icons.Star, 80, Color.White)).On(out cell.badge, new RoundedBox(34), default).Sized(136),
            Column(
                Row(
                    Text(out cell.gameName, "", Theme.Heading).Left().Grow(),
                    Text(out cell.starTotal, "", Theme.Tag.At(32)),
                    Icon(Icons.Star, 40, ColorDataConst.gold)).Gap(12),
                Text(out cell.description, "", Theme.Detail).Left(),
                Text(out cell.category, "", Theme.Detail.At(29)).Left())
            .Gap(9).Justify(Align.Center).Inset(right: 30).Grow());

        return Layers(card.On(out cell.bg, Theme.CardShape, Color.White).Inset(bottom: 34).Clickable(out _)).With(cell);
    }

    public override void SetData(GameListUIData data)
    {
        base.SetData(data);
        // The base call must come first, because this check reads the row through _data.
        if (_gameListUIData is not { } row) return;

        gameName.Text = row.gameName;
        description.Text = row.description;
        starTotal.Text = row.starTotal;
        category.Text = $"Category: {row.category}";
        edge.Color = badge.Color = row.gameData.color;
        // The sprite's name is built from the enum member's name, so renaming a GameType member
        // also changes the icon that is looked up.
        icon.Sprite = Icons.Named($"Icon-{row.gameType}");
        bg.Color = Color.White;
        gameName.Color = description.Color = starTotal.Color = category.Color = ColorDataConst.dark;
        edge.Node.Active = true;
    }

    public override void Refresh() => UpdateCell();

    public void UpdateCell()
    {
        if (_gameListUIData is not { } row) return;
        // The row caches its star total as text. It asks the game's manager again here and keeps
        // the old text if that yields null.
        row.UpdateStarTotal();
        starTotal.Text = row.starTotal;
    }
}

/// <summary>The cell of the note under the last game.</summary>
public sealed class GameListItemCellView_Footer : GameListItemCellView
{
    Label FootNote = null!;

    public static Node Build()
    {
        var cell = new GameListItemCellView_Footer();
        return Text(out cell.FootNote, "", Theme.Detail, Theme.SoftInk).With(new GameListItemCellView_Text()).With(cell);
    }

    public override void SetData(GameListUIData data)
    {
        base.SetData(data);
        // A row of another kind clears the note, so no text from an earlier row stays behind.
        FootNote.Text = (data as GameListUIData_Text)?.note ?? "";
    }
}

/// <summary>Marks a cell that holds nothing but text.</summary>
public sealed class GameListItemCellView_Text : Component;
