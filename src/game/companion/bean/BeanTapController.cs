/*
 * Passes presses and releases on its object to subscribers, unfiltered; Bean listens to the
 * release and decides there whether it counts.
 */
namespace Pellory.Companion;

/// <summary>Hears the pointer on a Bean.</summary>
public sealed class BeanTapController : Component, IPointerHandler
{
    public delegate void BeanPointerDown();

    public event BeanPointerDown? OnBeanPointerDown;
    public event BeanPointerDown? OnBeanPointerUp;

    public void OnPointerDown(PointerEvent pointer) => OnBeanPointerDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnBeanPointerUp?.Invoke();
}
