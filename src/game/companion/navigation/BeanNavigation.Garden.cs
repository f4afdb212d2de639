/*
 * Sends the Bean to a randomly chosen bed that has something planted and plays the matching chore
 * there. Each chore passes TendPlant the callbacks to run on arrival, TendPlant gets a spot from
 * GetValidPlantWaypoint, and with nothing planted the Bean takes a random walk instead. The
 * animations are played without an end callback, so each chore hands the Bean back to idling.
 */
using Pellory.Decorations;
using static Pellory.Decorations.DecorationPlacement;

namespace Pellory.Companion;

// Tending whatever has been planted.
public sealed partial class BeanNavigation
{
    // In the order of their waypoints.
    private static readonly DecorationPlacement[] BackPlants = [GardenCornerPlantLeft, GardenCornerPlantRight];
    private static readonly DecorationPlacement[] Crops = [GardenCropLeft, GardenCropMiddle, GardenCropRight];

    private void WaterGardenPlant() => TendPlant(OnReachedWateringPointFront, OnReachedWateringPointBack);

    private void TrimGardenPlant() => TendPlant(OnReachedTrimPoint);

    private void ExamineGardenPlant() => TendPlant(OnReachedExaminePoint);

    /// <summary>
    /// Leaving out atBackPlant also keeps the back plants out of the draw, so a back spot can only
    /// come up when there is a callback for it.
    /// </summary>
    private void TendPlant(Action atCrop, Action? atBackPlant = null)
    {
        if (GetValidPlantWaypoint(includeBackPlants: atBackPlant is not null) is ({ } waypoint, var isFront))
            WalkToSpecificWaypoint(waypoint.Position, isFront ? atCrop : atBackPlant!);
        else
            WalkToWaypointRandom();
    }

    private (SceneObject? waypoint, bool isFront) GetValidPlantWaypoint(bool includeBackPlants)
    {
        List<(SceneObject?, bool)> planted =
        [
            .. Planted(includeBackPlants ? BackPlants : [], _navigationData.gardenBackPlantWaypoints, isFront: false),
            .. Planted(Crops, _navigationData.gardenFrontPlantWaypoints, isFront: true),
        ];
        // The default has a null waypoint, which fails the pattern in TendPlant and leads to the
        // random walk.
        return planted.Count > 0 ? planted.GetRandomElement() : default;

        // Zip pairs by index and stops at the shorter array, so the placements must stay in step
        // with the waypoints.
        static IEnumerable<(SceneObject?, bool)> Planted(DecorationPlacement[] plants, SceneObject[] spots, bool isFront) =>
            plants.Zip(spots).Where(bed => IsFurnished(bed.First)).Select(bed => ((SceneObject?)bed.Second, isFront));
    }

    private void OnReachedWateringPointBack()
    {
        FaceLeftHorizontalDirection();
        // The back view outlasts the animation: the idle that follows picks its pose from it.
        PlayAnimation(wateringBackAnimation, isFront: false);
    }

    private void OnReachedWateringPointFront() => TendCrop(wateringFrontAnimation);

    private void OnReachedTrimPoint() => TendCrop(trimFrontAnimation);

    private void OnReachedExaminePoint() => TendCrop(examineFrontAnimation);

    private void TendCrop(string animation)
    {
        FaceRightHorizontalDirection();
        PlayAnimation(animation);
    }
}
