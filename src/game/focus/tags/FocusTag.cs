namespace Pellory.Flow.FocusTags;

/// <summary>What a session was for. Names that differ only in letter case are the same tag.</summary>
public readonly record struct FocusTag(string TagName)
{
    public bool Equals(FocusTag other) => string.Equals(TagName, other.TagName, StringComparison.OrdinalIgnoreCase);

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(TagName ?? "");
}
