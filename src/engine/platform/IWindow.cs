namespace Pellory.Engine.Platform;

/// <summary>The window that the stage is shown in.</summary>
public interface IWindow
{
    /// <summary>In real pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Of the display that the window is on, in hertz.</summary>
    float RefreshRate { get; }

    string Clipboard { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepAwake { get; set; }

    CursorShape Cursor { set; }

    /// <summary>Turns typing and input methods on for a field that lies there, in pixels; nothing turns them off.</summary>
    void SetTextInput(Rect? field);

    /// <summary>Ends the loop's wait for its next frame. It may be called from any thread.</summary>
    void Wake();
}
