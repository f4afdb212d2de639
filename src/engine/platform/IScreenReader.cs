namespace Pellory.Engine.Platform;

public interface IScreenReader
{
    /// <summary>Says a text aloud, cutting off the one before, if the desktop's screen reader is on.</summary>
    void Speak(string text);
}
