/*
 * Draws the icons for files and transfers, handing each to the class as a name paired with a
 * drawing action. The All table joins this map with those of the other themes, and Icon looks the
 * action up there. Later shapes cover earlier ones, so the order of calls matters.
 */
namespace Pellory.Art.Interface;

// Backups, and moving things in and out.
internal static partial class Icons
{
    private static Dictionary<string, Action<Pen>> Files() => new()
    {
        ["backup"] = StorageBox,
        ["export"] = pen => Tray(pen, "M13 19.5 V11 H8.5 L16 2.5 L23.5 11 H19 V19.5 Z", Coral),
        ["import"] = pen => Tray(pen, "M13 3 V11.5 H8.5 L16 20 L23.5 11.5 H19 V3 Z", Leaf),
        ["cloud"] = pen => pen.Plump("M8.5 25 A6 6 0 0 1 7.5 13.1 A8 8 0 0 1 23 12 A6.5 6.5 0 0 1 23.5 25 Z", Sky.Light(), 2),
        ["folder"] = Folder,
        ["copy"] = TwoSheets,
    };

    private static void StorageBox(Pen pen)
    {
        pen.Plump(Outline.Rect(5, 10, 22, 17.5f, 3), Wood);
        pen.Rect(3, 5, 26, 7, Wood.Light(2), 2.2f);
        pen.Rect(11, 16, 10, 5.5f, Cream, 1.8f, 1.4f);
    }

    /// <summary>
    /// The arrow comes ready placed in icon coordinates and goes on last, over the tray.
    /// </summary>
    private static void Tray(Pen pen, Outline arrow, Color color)
    {
        pen.Tube("M5 19.5 V24 Q5 27 8 27 H24 Q27 27 27 24 V19.5", Wood);
        pen.Shape(arrow, color);
    }

    private static void Folder(Pen pen)
    {
        pen.Shape("M3 24 V8 Q3 5.5 5.5 5.5 H11.5 L14.5 8.5 H25 Q27.5 8.5 27.5 11 V24 Z", Wood);
        // This front panel hides the back from about y 13 down, leaving its tab in sight.
        pen.Shape("M3 24 L5 15 Q5.5 13 7.5 13 H27.5 Q30 13 29.6 15.5 L28 24.5 Q27.6 26.5 25.5 26.5 H5.5 Q2.7 26.5 3 24 Z", Gold);
    }

    private static void TwoSheets(Pen pen)
    {
        pen.Rect(5, 3, 16, 20, Sky, 3.2f);
        pen.Rect(11, 9, 16, 20, Cream, 3.2f);
        pen.Line("M15 15 h8 M15 19 h8 M15 23 h5", Wood, 1.6f);
    }
}
