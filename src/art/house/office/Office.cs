namespace Pellory.Art.House;

/// <summary>The first room: a desk under the window, books along the left wall, and a rug to stand on.</summary>
internal static partial class Office
{
    public static SpotArt[] Spots =>
    [
        new("WallsFloor", WallsFloor),
        new("Desk", Desk),
        new("CornerPlant", CornerPlant),
        new("Window", Window),
    ];

    private static void WallsFloor(Pen pen, Palette p) =>
        Shell.Room(pen, p.Floor, () => Shell.Boards(pen, p.Floor), p.Wall, () => Shell.Wainscot(pen, p.Panel));

    private static void Desk(Pen pen, Palette p)
    {
        pen.Shadow(4, 0.2f, 5.6f, 2.4f);
        pen.Box(4.1f, 0.3f, 0, 0.35f, 0.35f, 2.2f, p.Main.Shade());
        pen.Box(4.1f, 2.1f, 0, 0.35f, 0.35f, 2.2f, p.Main.Shade());
        pen.Box(7.6f, 0.3f, 0, 1.9f, 2.2f, 2.2f, p.Main);
        using (pen.OnRightWall(2.5f))
        {
            foreach (var z in new[] { 0.25f, 1.15f })
            {
                pen.Rect(7.8f, z, 1.5f, 0.72f, p.Main.Light(), 0.1f, Pen.Fine);
                pen.Circle(8.55f, z + 0.36f, 0.12f, p.Trim, Pen.Fine);
            }
        }

        pen.Box(3.9f, 0.1f, 2.2f, 5.8f, 2.6f, 0.35f, p.Main, radius: 0.25f);
    }

    private static void CornerPlant(Pen pen, Palette p)
    {
        pen.RoundShadow(1.4f, 1.4f, 0.9f);
        pen.Cylinder(1.4f, 1.4f, 0, 0.55f, 1.3f, p.Trim, Cocoa, topRadius: 0.75f);
        using (pen.Standing(1.4f, 1.4f, 1.3f))
            pen.Foliage(0, 0, 56, 7, Leaf);
    }

    private static void Window(Pen pen, Palette p)
    {
        using (pen.PinnedRight(6.8f, 0, 6))
        {
            pen.Extrude(Outline.Rect(-38, -32, 76, 64, 6), 4, p.Trim);
        }

        using (pen.PinnedRight(6.8f, 0.23f, 6))
        {
            pen.Patterned(Outline.Rect(-32, -26, 64, 52, 3), Sky, () => pen.Cloud(-8, -6, 30, Cream));
            pen.Cloth(-46, -36, 20, 66, p.Cloth);
            pen.Cloth(26, -36, 20, 66, p.Cloth);
        }
    }
}
