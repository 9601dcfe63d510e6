namespace Liftkeeper.Game;

public sealed partial class LevelsController
{
    /// <summary>One hotel of the level list: its theme and its levels in play order.</summary>
    public sealed class HotelLevels
    {
        public HotelLevels(Enums.HotelClass hotelClass, Level[] levels)
        {
            HotelClass = hotelClass;
            Levels = levels;
        }

        public Enums.HotelClass HotelClass { get; }

        public Level[] Levels { get; }
    }
}
