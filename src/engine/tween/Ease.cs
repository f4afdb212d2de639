namespace Pellory.Engine.Tweening;

public enum Ease
{
    /// <summary>What a tween uses unless told otherwise.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    SmoothStep,
    OutBack,
    OutBounce,
}
