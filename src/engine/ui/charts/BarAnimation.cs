namespace Pellory.Engine.UI;

/// <summary>Lets the bars of its object's chart rise from the ground, from left to right.</summary>
public sealed class BarAnimation : Component
{
    private const float Seconds = 0.3f;

    private Tween? _rising;

    public void Animate()
    {
        var chart = Object.Get<BarChart>()!;
        _rising?.Stop();
        chart.Growth = 0;
        _rising = Tween.Run(Object, Seconds, progress => chart.Growth = progress).WithEase(Ease.Linear);
    }
}
