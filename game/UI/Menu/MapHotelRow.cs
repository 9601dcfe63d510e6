using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>One hotel on the map screen: its levels, and whether it is done, holds the next level or is still closed.</summary>
public sealed class MapHotelRow : Behaviour
{
    public const string DoneTerm = "map_hotel_done";
    public const string NextTerm = "map_hotel_next";
    public const string ClosedTerm = "map_hotel_closed";

    /// <summary>Where a hotel stands against the level to play next.</summary>
    public enum RowState
    {
        Done,
        Current,
        Closed,
    }

    public int FirstLevel { get; set; }

    public int LastLevel { get; set; }

    /// <summary>"Done", "Next: level {0}" or "From level {0}".</summary>
    public Localize? Status { get; set; }

    /// <summary>Dims a closed hotel.</summary>
    public CanvasGroup? Group { get; set; }

    /// <summary>The hotel's card: gold for the hotel of the next level, cream for the others.</summary>
    public Image? Card { get; set; }

    public static readonly Color CurrentColor = Color.FromHex("#FFE08A");

    public RowState State { get; private set; }

    public static RowState StateFor(int firstLevel, int lastLevel, int currentLevel)
        => currentLevel > lastLevel ? RowState.Done : currentLevel >= firstLevel ? RowState.Current : RowState.Closed;

    public void Show(int currentLevel)
    {
        State = StateFor(FirstLevel, LastLevel, currentLevel);
        if (Status is not null)
        {
            Status.FormatArguments = State == RowState.Done ? Array.Empty<object?>() : new object?[] { State == RowState.Current ? currentLevel : FirstLevel };
            Status.Term = State switch
            {
                RowState.Done => DoneTerm,
                RowState.Current => NextTerm,
                _ => ClosedTerm,
            };
        }

        if (Group is not null)
            Group.Alpha = State == RowState.Closed ? 0.55f : 1f;
        if (Card is not null)
            Card.Color = State == RowState.Current ? CurrentColor : InterfaceLook.PanelBody;
    }
}
