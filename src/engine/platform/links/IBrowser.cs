namespace Pellory.Engine.Platform;

/// <summary>The user's web browser. The game reaches it only through <see cref="Links"/>, which vets the address.</summary>
public interface IBrowser
{
    /// <summary>Says whether the browser could be started.</summary>
    bool Open(Uri address);
}
