namespace Pellory.Engine.Platform;

public static class AppIdentity
{
    /// <summary>The app's own package name: the id of its desktop entry, and the class of its windows.</summary>
    public const string Package = "pellory";
}
