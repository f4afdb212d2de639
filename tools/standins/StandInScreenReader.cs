namespace Pellory.Tools.StandIns;

public sealed class StandInScreenReader : IScreenReader
{
    public string LastSpoken { get; private set; } = "";

    public void Speak(string text) => LastSpoken = text;
}
