namespace Pellory.Engine.UI;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>Builds one more cell, to be used for any item.</summary>
    SceneObject CreateCell();

    /// <summary>Makes a cell show an item.</summary>
    void Bind(SceneObject cell, int index);
}
