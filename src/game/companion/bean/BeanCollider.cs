using Pellory.Engine.Skeletons;
using Pellory.Flow;

namespace Pellory.Companion;

/// <summary>Catches the pointer on a Bean, also up on the couch. In decorate mode it leaves every click to the furniture.</summary>
internal sealed class BeanCollider(SkeletonView body) : HitArea
{
    // Art pixels about the feet.
    private static readonly Rect Figure = Rect.FromEdges(-30, -84, 30, 6);

    public override Rect Bounds => Figure.Offset(body.Skeleton.Footing * body.Object.LocalScale);

    public override bool Contains(Vector2 point) => !FlowManager.IS_IN_EDIT_MODE && base.Contains(point);
}
