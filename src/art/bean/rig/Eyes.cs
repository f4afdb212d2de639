namespace Pellory.Art.Beans;

internal enum Eyes
{
    Open,
    Wide,

    /// <summary>Closed and content, curving down.</summary>
    Calm,

    /// <summary>Closed and laughing, curving up.</summary>
    Happy,
    Squeezed,
    Wink,
    Teary,
}
