namespace Pellory.Art.Beans;

/// <summary>The names under which skins hand their drawings to the rig.</summary>
internal static class Attachments
{
    public const string Body = "body", Arm = "arm", Paw = "paw", Foot = "foot", Tail = "tail", Cheeks = "cheeks";
    public const string Ear = "ear", FloppyEar = "floppyEar";
    public const string Hat = "hat", Sprout = "sprout", Neck = "neck", Face = "face";

    public static string Of(Eyes eyes) => $"eyes/{eyes}";

    public static string Of(Mouth mouth) => $"mouth/{mouth}";

    /// <summary>The same part as seen from behind.</summary>
    public static string Back(string part) => part + "/back";

    /// <summary>What the body hides of a part in the front view.</summary>
    public static string FarSide(string part) => part + "/far";
}
