namespace Pellory.Decorations;

/// <summary>The platform's own dialog for rating an app.</summary>
public interface IStoreReview
{
    void RequestReview(string storeId);
}
