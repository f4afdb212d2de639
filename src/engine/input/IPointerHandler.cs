namespace Pellory.Engine.Input;

/// <summary>A component that hears the pointer on its object's hit areas, while it is enabled. It implements what it needs.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press that began on this object ended, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Pressed and released on this object, with no drag in between.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }

    void OnPointerHover(bool isOver)
    {
    }
}
