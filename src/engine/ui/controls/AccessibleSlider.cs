namespace Pellory.Engine.UI;

/// <summary>How the slider on its object is spoken, and stepped by the arrow keys: in percent, unless a subclass knows better.</summary>
public class AccessibleSlider : Component
{
    private const float Step = 0.05f;

    protected Slider? Slider => Object.Get<Slider>();

    public virtual string GetCurrentValueAsText() => $"{MathF.Round((Slider?.Value ?? 0) * 100)} percent";

    /// <summary>One step up; false if the slider could go no further.</summary>
    public virtual bool Increment() => Move(Step);

    /// <summary>One step down; false if the slider could go no further.</summary>
    public virtual bool Decrement() => Move(-Step);

    private bool Move(float by)
    {
        var before = Slider?.Value;
        Slider?.Value += by;
        return Slider?.Value != before;
    }
}
