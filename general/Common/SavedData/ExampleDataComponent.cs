using Liftkeeper.Engine;

namespace Module.General;

/// <summary>Sample use of <see cref="ExampleData"/>: created with the component, renamed when it starts.</summary>
public sealed class ExampleDataComponent : Behaviour
{
    public ExampleData? ExampleData { get; private set; }

    protected override void Awake() => ExampleData = new ExampleData();

    protected override void Start()
    {
        if (ExampleData is not null)
            ExampleData.Name = "New Name";
    }
}
