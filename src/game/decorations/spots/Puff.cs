namespace Pellory.Decorations;

/// <summary>A ring of dust and a few sparkles, made for the moment that they last.</summary>
public sealed class Puff : Component
{
    private const int Clouds = 8;
    private const int Sparkles = 5;

    public void Play()
    {
        for (var i = 0; i < Clouds; i++)
            Throw("scenery/puff", turn: (float)i / Clouds, reach: 2.4f, size: 36, seconds: 0.55f);
        for (var i = 0; i < Sparkles; i++)
            Throw("icons/sparkle", turn: 0.05f + 0.1f * i, reach: 3.6f, size: 20, seconds: 0.8f);
    }

    // The turn is a share of the full circle, the reach is in world units and the size in art pixels.
    private void Throw(string picture, float turn, float reach, float size, float seconds)
    {
        var sprite = AssetLoader.Sprite(picture);
        var particle = Object.Add(new SceneObject("particle"));
        particle.Add(new SpriteRenderer { Sprite = sprite, Layer = Layers.RoomOverlay, Order = 2 });
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var way = new Vector2(cos, 0.65f * sin) * reach * Dice.Range(0.8f, 1.15f);
        var scale = size / sprite.Bounds.Width * Dice.Range(0.8f, 1.2f);

        Place(0);
        Tween.Run(particle, seconds, Place).WithEase(Ease.Linear).OnComplete(particle.Destroy);

        void Place(float age)
        {
            particle.LocalPosition = way * (0.25f + 0.75f * Ease.OutCubic.Evaluate(age)) + new Vector2(0, 0.5f * age);
            particle.LocalScale = new Vector2(scale * MathF.Sin(MathF.PI * (0.25f + 0.75f * age)));
        }
    }
}
