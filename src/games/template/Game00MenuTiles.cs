/*
 * Draws the tiles of the template menu. For a pack, Build makes the nodes with empty texts, then
 * LoadPacks calls Init to bind the tile to its controller and number. UpdateUI runs at the end of
 * Init and again after a purchase, so the look follows the saved unlocks.
 */
namespace Pairlane.Games;

/// <summary>The tile of a template pack: dark, with a lock and a price, until it is bought.</summary>
public sealed class Game00PackItemUI : Component
{
    public Game00MenuController controller = null!;
    public Label label = null!;
    public Label price = null!;
    public Image lockImage = null!;
    public Image tileBG = null!;
    public Node infoGroup = null!;
    public int pack;

    public static Node Build()
    {
        var tile = new Game00PackItemUI();
        return Column(
                Icon(out tile.lockImage, Icons.Lock, 88, Theme.Moonlight),
                Text(out tile.label, "", Theme.Title),
                Row(Icon(Icons.Gem, 52, Theme.Gem), Text(out tile.price, "", Theme.Strong, Color.White))
                    .Gap(12).Justify(Align.Center).As(out tile.infoGroup))
            .Gap(12).Justify(Align.Center).On(out tile.tileBG, Theme.CardShape, Color.White).Clickable(out _).With(tile);
    }

    public void Init(Game00MenuController controller, int pack, string labelText, int gemPrice)
    {
        (this.controller, this.pack) = (controller, pack);
        label.Text = labelText;
        price.Text = $"{gemPrice}";
        UpdateUI();
    }

    /// <summary>
    /// A pack with no saved entry counts as locked, so a new player sees each pack dark, with its
    /// lock and price. Buying one hides both and swaps the background and label colours.
    /// </summary>
    public void UpdateUI()
    {
        var locked = !Game00Manager.Instance.IsPackUnlocked(pack);
        lockImage.Node.Active = infoGroup.Active = locked;
        tileBG.Color = locked ? ColorDataConst.dark : Color.White;
        label.Color = locked ? Color.White : ColorDataConst.dark;
        // A locked tile stays clickable, since ClickPack is what offers the purchase or opens the
        // shop.
        Node.Get<Button>()?.OnClick = Clicking(() => controller.ClickPack(pack));
    }
}

/// <summary>The tile of a template level.</summary>
public sealed class Game00LevelItemUI : LevelItemUI;
