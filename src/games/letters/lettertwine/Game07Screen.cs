namespace Pairlane.Games;

/// <summary>The look of a Lettertwine board, in both of its phases.</summary>
static class Game07Screen
{
    const float Rounding = LetterPiece.Rounding;
    const float ClueScale = 1.25f * WorldTextScale;
    const float SlotFace = 0.94f;
    const float GridFace = 0.885f * Game07Grid.Cell;

    /// <summary>Round and smaller than the face, so that a diagonal stroke passes between the tiles at its sides.</summary>
    const float GridTouch = 0.82f * Game07Grid.Cell;

    public static Node Board(Game07LogicController logic)
    {
        logic.game07LetterPiece = new("Grid Tile", () =>
            new Game07Piece().Build(new(GridFace), Color.White, letterScale: 14.5f, roundTouch: true).Sized(GridTouch));
        logic.game07InputPiece = new("Link Tile", () => new Game07Piece().Build(new(0.76f, 0.82f), Color.White));
        logic.game07BlankPiece = new("Slot", Slot);

        return Layers(
            World(
                Group().Fitted(wide: 0.775f, tall: 0.77f).As(out logic.spellBlankRoot),
                WorldText(out logic.spellingText, Theme.Title, Theme.Ink, 6, 0.75f).Fitted(wide: 0.625f, tall: 0.62f),
                Group().Fitted(wide: 0.35f, tall: 0.355f, wideScale: 0.88f).As(out logic.spellInputRoot),
                Group(Clue(logic)).Fitted(wide: 0.72f, tall: 0.705f, wideScale: 0.84f).Hidden().As(out logic.clueRoot),
                Group().Fitted(wide: 0.487f, tall: 0.468f).As(out logic.linkBlankRoot),
                Group().Fitted(wide: 0.33f, tall: 0.325f, wideScale: 0.95f, tallScale: 1.1f).As(out logic.linkInputRoot)),
            Row(RotateButton(logic).Wide(380), GemBalance.Build()).Gap(40)
                .Aligned(Align.Center, Align.End).Inset(bottom: HintBar.Bottom).As(out logic.buttonRootGrid),
            HintBar.Build(logic.Hints, () => new Game07ActionButton(logic)).Hidden().As(out logic.buttonRootLink));
    }

    /// <summary>What lies under the grid's tiles: a hollow for each cell, and the thread of the chain.</summary>
    public static Node Tray(Game07Grid grid, IReadOnlyList<Game07Piece> chain, Color accent)
    {
        var side = 0.97f * GridFace * grid.TileScale;
        var shape = new RoundedBox(Rounding * side);
        return Group([
            .. grid.Places.Select(at => Shape(shape, Theme.Mist).Sized(side).At(at.X, at.Y)),
            new Node("Twine").Sized(side).With(new Twine(chain, shape, Color.Lerp(Color.White, accent, 0.4f))),
        ]);
    }

    /// <summary>A slot has a faint edge, so that white ones can be counted where the backdrop is palest.</summary>
    static Node Slot() =>
        new Game07Piece().Build(new(SlotFace), Color.White, letterScale: 1.6f)
            .Containing(Shape(new Outline(Rounding * SlotFace, 0.03f), Theme.Ink.WithAlpha(0.16f)).Sized(SlotFace));

    static Node Clue(Game07LogicController logic) =>
        Group(
            WorldText(out logic.clueText, Theme.Title, logic.Game.Accent, 4.4f, 1.65f).Scaled(ClueScale).At(0, 0.66f),
            Shape(Theme.Disc, Theme.Mist).Sized(5.2f, 0.03f).At(0, -0.55f),
            WorldText(out logic.hintText, Theme.Strong, Theme.Ink, 4.4f, 0.9f).Scaled(ClueScale).At(0, -1.2f))
        .On(new RoundedBox(0.28f, 0.06f), Color.White).Sized(5.95f, 3.8f).With(new PopIn());

    static Node RotateButton(Game07LogicController logic)
    {
        var hint = logic.Hints.Single(hint => hint.Type == HintType.Rotate);
        var face = Row(Icon(hint.Icon, 52), Text(hint.Name, Theme.Strong)).Gap(20).Justify(Align.Center);
        return new Game07ActionButton(logic).Build(hint, face.On(Theme.PillShape, Color.White).Tall(Theme.ButtonHeight));
    }

    /// <summary>Puts a node at a share of the screen's height, which depends on whether the screen is wide or tall.</summary>
    static Node Fitted(this Node node, float wide, float tall) => node.With(new ObjectAlign(wide, tall));

    static Node Fitted(this Node node, float wide, float tall, float wideScale, float tallScale = 1) =>
        node.Fitted(wide, tall).With(new ObjectScale(wideScale, tallScale));
}
