using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

/// <summary>What the tests read off a running app and its Beans.</summary>
internal static class BeanWatching
{
    extension(Driver app)
    {
        public Bean Bean => app.Find<BeanManager>().LocalBean!;

        public RoomNavigationData Room(RoomType room) => app.Find<HouseNavigationData>().roomNavigationData[(int)room];

        /// <summary>Runs frames, and gives the own Bean's animations in the order in which they were seen.</summary>
        public List<string> Watch(double seconds)
        {
            List<string> seen = [];
            for (var end = Clock.Time + seconds; Clock.Time < end; app.Frame())
            {
                if (seen.LastOrDefault() != app.Bean.Animation)
                    seen.Add(app.Bean.Animation);
            }

            return seen;
        }
    }

    extension(Bean bean)
    {
        public string Animation => bean.navigation.baseSkeletonAnimation.AnimationState.GetCurrent(0)!.Name;

        public RoomType Room => bean.navigation.GetCurrentRoomData().NavigationData.roomType;

        /// <summary>Whether it is within the walls of the room that it believes itself to be in.</summary>
        public bool IsOnTheFloor
        {
            get
            {
                var halfFloor = Vector2.Abs(Iso.ToWorld(12, 0));
                var fromMiddle = Vector2.Abs(bean.Object.Position - HousePlan.Of(bean.Room).ToWorld(new PlanPoint(6, 6))) / halfFloor;
                return fromMiddle.X + fromMiddle.Y <= 1;
            }
        }
    }
}
