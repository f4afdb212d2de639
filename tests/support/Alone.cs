namespace Pellory.Tests;

/// <summary>
/// Tests that weigh the whole process's memory, which would count whatever the tests running beside them hold. They run by
/// themselves, after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "alone";
}
