namespace Pellory.Tools.StandIns;

public sealed class StandInWindow : IWindow
{
    public Vector2 Size { get; set; } = new(480, 854);
    public float RefreshRate { get; set; } = 60;
    public string Clipboard { get; set; } = "";
    public bool KeepAwake { get; set; }
    public CursorShape Cursor { get; set; }

    public void SetTextInput(Rect? field)
    {
    }

    public void Wake()
    {
    }
}
