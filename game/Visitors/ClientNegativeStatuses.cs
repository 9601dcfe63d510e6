/*
 * Holds a guest's statuses as a set, so several can apply at once and the order they were added in
 * is not kept.
 */
namespace Liftkeeper.Game.Visitors;

/// <summary>The negative statuses a guest carries; each is held at most once.</summary>
public sealed class ClientNegativeStatuses
{
    private readonly HashSet<ClientNegativeStatus> statuses = new();

    public enum ClientNegativeStatus
    {
        Smoke = 0,
        SlimeOnHead = 1,
        Sleep = 2,
    }

    /// <summary>
    /// Adding a status already held changes nothing, so one RemoveStatus undoes repeated adds.
    /// </summary>
    public void AddStatus(ClientNegativeStatus status) => statuses.Add(status);

    public void RemoveStatus(ClientNegativeStatus status) => statuses.Remove(status);

    public bool ContainStatus(ClientNegativeStatus status) => statuses.Contains(status);

    public bool IsWithoutStatuses() => statuses.Count == 0;

    public void ClearStatuses() => statuses.Clear();
}
