namespace Pellory.Outfits;

/// <summary>What has to be true before a piece may be worn.</summary>
public abstract class UnlockCondition
{
    public abstract bool IsUnlocked();
}
