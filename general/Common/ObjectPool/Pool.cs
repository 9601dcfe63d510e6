using System.Collections;

namespace Module.General;

/// <summary>
/// The one pool mechanism: members kept in order; a taker gets a free member or, when none is free, a new one from
/// the pool's factory. A pool's members either are handed back, through <see cref="GiveBack"/>, and wait in line (the
/// one given back longest ago is taken first, and taking removes it from the line), or they free themselves, when
/// the pool is made with a free test (the first free member in the order made is taken and stays a member).
/// </summary>
/// <remarks>Taking and giving back allocate nothing once the line has grown to its longest.</remarks>
public sealed class Pool<T> : IReadOnlyList<T> where T : notnull
{
    private readonly List<T> members = new();
    private readonly Func<T?> create;
    private readonly Func<T, bool>? isFree;

    /// <param name="create">Makes a member when none is free; may answer none, and then the take answers none.</param>
    /// <param name="isFree">For members that free themselves: whether a member may be taken now.</param>
    public Pool(Func<T?> create, Func<T, bool>? isFree = null)
    {
        this.create = create;
        this.isFree = isFree;
    }

    /// <summary>Members that are handed back: those waiting, oldest first. Members that free themselves: all, in the order made.</summary>
    public int Count => members.Count;

    public T this[int index] => members[index];

    public T? Take()
    {
        if (isFree is null)
        {
            if (members.Count == 0)
                return create();
            T waiting = members[0];
            members.RemoveAt(0);
            return waiting;
        }

        foreach (T member in members)
        {
            if (isFree(member))
                return member;
        }

        T? made = create();
        if (made is not null)
            members.Add(made);
        return made;
    }

    /// <summary>Puts a taken member at the end of the line; only for pools whose members are handed back.</summary>
    public void GiveBack(T member)
    {
        if (isFree is not null)
            throw new InvalidOperationException("The members of this pool free themselves.");
        members.Add(member);
    }

    /// <summary>A member made outside a take joins: in line, or after the others.</summary>
    public void Add(T member) => members.Add(member);

    public void Clear() => members.Clear();

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => members.GetEnumerator();
}
