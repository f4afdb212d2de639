namespace Pellory.Foundation;

/// <summary>Lets each letter of a text drift about its place.</summary>
public sealed class CharacterWobble : Component
{
    public required Label textMesh;

    /// <summary>Radians a second, sideways and up.</summary>
    public float x = 1.1f, y = 0.8f;

    private bool wobbleEnabled;

    public void StartWobble() => wobbleEnabled = true;

    protected override void OnCreate() => textMesh.CharacterOffset = index =>
        new Vector2((float)Math.Sin(x * (Clock.Time + index)), -(float)Math.Cos(y * (Clock.Time + index)));

    protected override void OnEnable() => wobbleEnabled = true;

    protected override void OnDisable() => wobbleEnabled = false;

    protected override void OnUpdate()
    {
        if (wobbleEnabled)
            textMesh.Redraw();
    }
}
