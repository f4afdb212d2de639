namespace Pellory.Desktop.Agent;

public sealed record MusicOrder(string IntroPath, string LoopPath);
