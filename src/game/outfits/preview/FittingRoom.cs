namespace Pellory.Outfits;

/// <summary>The corner in which a whole outfit is tried on: a rug between a mirror and a hat stand.</summary>
internal static class FittingRoom
{
    /// <param name="ui">The builder.</param>
    /// <param name="bean">The Bean on the rug.</param>
    /// <param name="zoom">Points to an art pixel.</param>
    public static SceneObject Build(Ui ui, out UIBeanController bean, float zoom)
    {
        var figure = UIBeanController.Build(ui, out bean);
        var room = ui.Picture(out var picture, "pictures/fitting-room");

        // Both drawings have their origin between the Bean's feet.
        var (area, frame) = (picture.Sprite!.Bounds, bean.uiBeanSkeleton.Data.Frame);
        figure.Size(frame.Width * zoom, frame.Height * zoom).Anchor(Anchors.Center).LocalPosition = (frame.Center - area.Center) * zoom;
        return ui.Stack(room.Size(area.Width * zoom, area.Height * zoom).Anchor(Anchors.Center).Holding(figure));
    }
}
