using SkiaSharp;

namespace Pellory.Engine.Skeletons;

/// <summary>One figure in one skin and one pose, in art pixels with y downwards.</summary>
public sealed class Skeleton
{
    // A bone squeezed to less than this share of its area has been keyed away, and would only leave a hairline.
    private const float SmallestArea = 0.002f;

    private (Matrix3x2 Matrix, float Opacity)[] _bones = [];

    // In draw order; a slot that shows nothing has the default value.
    private (Sprite? Sprite, Matrix3x2 Matrix, float Opacity)[] _shown = [];

    // A pose put off until something reads or paints the figure, and where the figure stands in it, which is known ahead.
    private (Action Pose, Vector2 Footing)? _owed;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Pose = new Pose(data.Bones, data.Slots);
        Settle();
    }

    public SkeletonData Data { get; }

    public Skin? Skin { get; private set; }

    /// <summary>Goes up whenever the skeleton would be painted differently.</summary>
    public int Version { get; private set; }

    /// <summary>What <see cref="Paint"/> covers.</summary>
    public Rect Bounds
    {
        get
        {
            PayOwed();
            Rect bounds = default;
            foreach (var (sprite, matrix, _) in _shown)
                bounds = sprite is null ? bounds : bounds.Union(sprite.Bounds.Transform(matrix));
            return bounds;
        }
    }

    /// <summary>Where the figure rests now.</summary>
    public Vector2 Footing => _owed?.Footing ?? _bones[Data.FootingBone].Matrix.Translation;

    internal Pose Pose { get; }

    public void SetSkin(Skin? skin)
    {
        PayOwed();
        Skin = skin;
        Settle();
    }

    public void SetToSetupPose()
    {
        Pose.CopyFrom(Data.SetupPose);
        Settle();
    }

    public void Paint(SKCanvas canvas)
    {
        PayOwed();
        foreach (var (sprite, matrix, opacity) in _shown)
        {
            if (sprite is null)
                continue;
            var saved = canvas.Save();
            canvas.Concat(matrix.ToSkia());
            if (opacity < 1)
            {
                using var veil = new SKPaint { Color = Colors.White.WithAlpha(opacity).ToSkia() };
                canvas.SaveLayer(sprite.Bounds.Inflate(1).ToSkia(), veil);
            }

            sprite.Paint(canvas);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Says that the skeleton is in a pose that nobody has needed to see yet, which <paramref name="pose"/> works out when
    /// something does. Until then <see cref="Version"/> stays, and so do the bones; <see cref="Footing"/> is as given.
    /// </summary>
    internal void Owe(Action pose, Vector2 footing) => _owed = (pose, footing);

    /// <summary>Works out from the pose and the skin what is painted where.</summary>
    internal void Settle()
    {
        _owed = null;
        var props = Pose.Props.DrawOrder;
        if (_bones.Length < Pose.BoneCount)
        {
            Array.Resize(ref _bones, Pose.BoneCount);
            Array.Resize(ref _shown, Data.Slots.Count + props.Length);
        }

        for (var bone = 0; bone < Pose.BoneCount; bone++)
            _bones[bone] = Place(bone);

        var (count, nextProp, changed) = (0, 0, false);
        foreach (var slot in Data.DrawOrder)
        {
            ShowPropsUnder(Data.Slots[slot].Layer);
            Show(Pose.Attachments[slot] is { } name ? Skin?.Find(name) ?? Data.DefaultSkin.Find(name) : null, Data.Slots[slot].Bone);
        }

        ShowPropsUnder(int.MaxValue);
        while (count < _shown.Length)
            Show(null, 0);
        if (changed)
            Version++;

        void ShowPropsUnder(int layer)
        {
            for (; nextProp < props.Length && props[nextProp].Layer < layer; nextProp++)
                Show(props[nextProp].Sprite, Data.Bones.Count + props[nextProp].Index);
        }

        void Show(Sprite? sprite, int bone)
        {
            var (matrix, opacity) = _bones[bone];
            var isSeen = sprite is not null && opacity > 0 && Math.Abs(matrix.GetDeterminant()) > SmallestArea;
            (Sprite? Sprite, Matrix3x2 Matrix, float Opacity) shown = isSeen ? (sprite, matrix, opacity) : default;
            if (shown.Sprite != _shown[count].Sprite)
                shown.Sprite?.RecordAhead();
            changed |= shown != _shown[count];
            _shown[count++] = shown;
        }
    }

    private void PayOwed()
    {
        if (_owed is var (pose, _))
        {
            _owed = null;
            pose();
        }
    }

    private (Matrix3x2 Matrix, float Opacity) Place(int index)
    {
        var bone = index < Data.Bones.Count ? Data.Bones[index] : Pose.Props.Bones[index - Data.Bones.Count];
        var (parent, opacity) = bone.Parent < 0 ? (Matrix3x2.Identity, 1) : _bones[bone.Parent];
        var position = new Vector2(Pose[index, Channel.X], Pose[index, Channel.Y]);
        var scale = new Vector2(Pose[index, Channel.ScaleX], Pose[index, Channel.ScaleY]);
        var turn = float.DegreesToRadians(Pose[index, Channel.Turn]);
        if (bone.AimsAt is { } target && Matrix3x2.Invert(parent, out var toParent))
        {
            var reach = Vector2.Transform(_bones[target].Matrix.Translation, toParent) - position;
            turn = MathF.Atan2(reach.Y, reach.X);
            if (bone.Length > 0)
                scale.X = reach.Length() / bone.Length;
        }

        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
        return (local * parent, opacity * Pose[index, Channel.Opacity]);
    }
}
