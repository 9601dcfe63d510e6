namespace Liftkeeper.Engine;

/// <summary>The colours and features a humanoid figure is drawn with; one look per skin.</summary>
public sealed record HumanoidLook
{
    public Color Skin { get; init; } = Color.FromHex("#F2C9A0");

    public Color Shirt { get; init; } = Color.FromHex("#4A7BD0");

    public Color Trousers { get; init; } = Color.FromHex("#33415C");

    public Color Shoes { get; init; } = Color.FromHex("#2B2B2B");

    public Color Eyes { get; init; } = Color.FromHex("#1E1E1E");

    public Color HatColor { get; init; } = Color.FromHex("#C0392B");

    public HatStyle Hat { get; init; } = HatStyle.None;
}
