namespace Pellory.Decorations;

/// <summary>What shows of a room that is for sale, besides its spots.</summary>
/// <param name="Walls">Its part of the building.</param>
/// <param name="Shell">The bare room that stands in for its walls and floor while it is locked.</param>
/// <param name="UnlockUI">Its sign.</param>
/// <param name="RequirementText">On the sign while another room comes first.</param>
/// <param name="CostText">On the sign once it is next.</param>
/// <param name="UnlockButton">The sign as a button.</param>
public sealed record RoomView(
    SceneObject Walls,
    SceneObject Shell,
    SceneObject UnlockUI,
    SceneObject RequirementText,
    SceneObject CostText,
    SceneButtonClickHandler UnlockButton)
{
    public void Show(bool isUnlocked, bool isNext, bool isDecorating)
    {
        Walls.SetActive(isUnlocked || isDecorating);
        Shell.SetActive(!isUnlocked);
        UnlockUI.SetActive(!isUnlocked && isDecorating);
        CostText.SetActive(isNext);
        RequirementText.SetActive(!isNext);
        UnlockButton.Enabled = isNext;
    }
}
