namespace Pellory.Decorations;

/// <summary>A desktop has no store to rate an app in.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public void RequestReview(string storeId)
    {
    }
}
