namespace Pellory.Decorations;

/// <summary>A cell of the picker.</summary>
public interface ISelectableDecorationView
{
    SceneObject Object { get; }

    void ShowAsSelected();

    void ShowAsNotSelected();
}
