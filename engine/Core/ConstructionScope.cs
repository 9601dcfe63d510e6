namespace Liftkeeper.Engine;

/// <summary>
/// While a template or a scene is being built, objects made and components added wait for their awake
/// pass until the outermost build ends, so builders can wire references first. The pass then runs in
/// creation order.
/// </summary>
internal sealed class ConstructionScope
{
    private readonly List<GameObject> deferred = new();
    private int depth;

    public bool IsDeferring => depth > 0;

    public void Defer(GameObject obj) => deferred.Add(obj);

    public Handle Begin()
    {
        depth++;
        return new Handle(this);
    }

    private void End()
    {
        depth--;
        if (depth > 0)
            return;
        for (int i = 0; i < deferred.Count; i++)
        {
            GameObject obj = deferred[i];
            if (obj.IsAlive)
                obj.RunDeferredAwake();
        }

        deferred.Clear();
    }

    public readonly struct Handle : IDisposable
    {
        private readonly ConstructionScope scope;

        public Handle(ConstructionScope scope) => this.scope = scope;

        public void Dispose() => scope.End();
    }
}
