/*
 * Builds the three shelves of the garage and the templates for their tiles. Build stores a
 * template and a scroll view for each kind on the controller, and returns the shelves so that
 * GarageScreen can give them to its tabs. The templates share Tile and differ in the picture
 * placed in it. Parts of a tile are known by name, and GarageScreen looks for "selected", so a
 * renamed part can break a lookup.
 */
using SkiaSharp;

namespace Nearpass.Scenes;

/// <summary>The lists of colours, decals and tyres along the bottom of the garage, and their tiles.</summary>
static class GarageShelves
{
    const float TileWidth = 146, TileHeight = 92;

    /// <summary>A wheel from the side, white so that it takes the item's colour.</summary>
    static readonly Drawing wheel = Drawing.Fixed(64, 64, canvas =>
    {
        canvas.Circle(32, 32, 27, Ink.Of(new Color(0.16f, 0.16f, 0.18f)).Stroke(8));
        canvas.Circle(32, 32, 21, Ink.Of(Color.White).Stroke(4));
        for (int spoke = 0; spoke < 6; spoke++)
        {
            // The turns add up, so six of 60 degrees space the spokes evenly and bring the canvas
            // back to where it began.
            canvas.RotateDegrees(60, 32, 32);
            // A spoke narrows from 5 units at the hub to 3 near the rim.
            canvas.Polygon(Ink.Of(Color.White), 29.5f, 32, 30.5f, 12, 33.5f, 12, 34.5f, 32);
        }
        canvas.Circle(32, 32, 5, Color.White);
    });

    /// <summary>
    /// The band is 32 wide and its foot lies 24 to the left of its top, whatever the tile's height.
    /// </summary>
    static readonly Drawing gleam = new(0, 0, (canvas, size) =>
        canvas.Polygon(Ink.Of(Color.White.WithAlpha(0.22f)), 40, 0, 72, 0, 48, size.Height, 16, size.Height));

    static readonly Drawing sheen = new(0, 0, (canvas, size) =>
    {
        using var outline = Ink.RoundedRect(SKRect.Create(size), 8);
        canvas.Shape(outline,
            Ink.Linear(0, 0, 0, size.Height, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0), Color.White.WithAlpha(0)));
    });

    public static (SceneObject Colors, SceneObject Decals, SceneObject Tires) Build(GarageController garage)
    {
        garage.colorTile = new Template(() => Tile(Shape(Shapes.Rounded, Color.White).Holding(
            Photo(gleam).Named("specular"), Photo(sheen).Named("reflection"))));
        garage.tireTile = new Template(() => Tile(Photo(wheel).Holding(
            Photo(Shapes.Pill).Sized(4).Named("specular"), Photo(sheen).Named("reflection")), Color.Hex(0x6F7F9C)));
        garage.decalTile = new Template(() => Tile(Group(Photo().Named("decal").Filling(4))));
        // Colours and decals share one pair of drag handlers, while tyres have their own.
        return (
            garage.colorDragScrollView = Shelf(garage.scrollerDragStarted, garage.scrollerDragFinished),
            garage.decalDragScrollView = Shelf(garage.scrollerDragStarted, garage.scrollerDragFinished),
            garage.tireDragScrollView = Shelf(garage.tireDragStarted, garage.tireDragFinished));
    }

    static ScrollView Shelf(Action dragBegan, Action dragEnded)
    {
        // The height is 92 + 24 = 116, which leaves the row's padding of 12 above and below the
        // tiles. The right margin is the column's width with a gap on either side of it.
        var shelf = ScrollRow(Row().Padded(12)).Across(0, EdgeGap - 4).Tall(TileHeight + 24).Entering(160)
            .Framed(f => f.Margin = new Edges(EdgeGap, 0, GarageScreen.ColumnWidth + 2 * EdgeGap, 0));
        shelf.Object.Backed(Shapes.Rounded, Palette.Ink.WithAlpha(0.72f));
        shelf.DragBegan.Add(dragBegan);
        shelf.DragEnded.Add(dragEnded);
        return shelf;
    }

    /// <summary>
    /// No click action is given here, and a tile without its own ground gets the raised colour.
    /// </summary>
    static Button Tile(Node look, Color? ground = null) => Group(
        look.Named("image").At(Anchor.Top),
        Group(Icon(IconKind.Lock, 18).Tinted(Palette.Muted).At(Anchor.Left, 10))
            .Named("purchase").Across(0).Tall(36).Backed(Shapes.Rounded, Palette.Panel),
        Heading("").OfSize(22).Tinted(Palette.Amber).Named("price").At(Anchor.BottomRight, -10, 3),
        ChosenMark().Named("selected"))
        .Sized(TileWidth, TileHeight).Backed(Shapes.Rounded, ground ?? Palette.Raised).Pressable(null);
}
