namespace Pellory.Engine.UI;

/// <summary>A component that hears when its box and that box's children have been placed.</summary>
public interface ILayoutListener
{
    /// <summary>It may shift objects, but must change nothing that the layout depends on.</summary>
    void OnLaidOut();
}
