using Pellory.Companion;

namespace Pellory.Flow;

/// <summary>Fades the status line while a Bean's own bubble is under it, so that the bubble can be read.</summary>
internal sealed class GiveWayToSpeech(CanvasGroup line, Graphic outline) : Component
{
    private const float Faded = 0.12f;

    private bool _isGivingWay;

    protected override void OnLateUpdate()
    {
        if (CoversSpeech() == _isGivingWay)
            return;
        _isGivingWay = !_isGivingWay;
        Tween.StopAll(Object);
        line.FadeTo(_isGivingWay ? Faded : 1, Theme.Quick);
    }

    private bool CoversSpeech()
    {
        // At night the line has no outline, and whoever speaks is behind the dark.
        var (view, beans) = (Object.Stage.View, BeanManager.Instance.Beans);
        for (var i = 0; outline.IsRunning && i < beans.Count; i++)
        {
            if (beans[i].speech.speechBubble.speechBubbleBG is { IsRunning: true } bubble
                && (view.PlacementOf(bubble), view.PlacementOf(outline)) is ({ } speech, { } own) && speech.Bounds.Overlaps(own.Bounds))
            {
                return true;
            }
        }

        return false;
    }
}
