namespace Pellory.Tools.StandIns;

public sealed class StandInFileDialogs : IFileDialogs
{
    /// <summary>The path that the next dialog gives. Without one, it is cancelled.</summary>
    public string? NextAnswer { get; set; }

    public string? LastSuggestedName { get; private set; }

    public async Task<string?> OpenAsync()
    {
        (var answer, NextAnswer) = (NextAnswer, null);

        // As with a real dialog, the answer comes in a later frame.
        await Task.Yield();
        return answer;
    }

    public Task<string?> SaveAsync(string suggestedName)
    {
        LastSuggestedName = suggestedName;
        return OpenAsync();
    }
}
