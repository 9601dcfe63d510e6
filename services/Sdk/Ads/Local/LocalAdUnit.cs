using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Module.Services.Sdk;

/// <summary>The local network's state of one ad unit. Guarded by the network's lock.</summary>
internal sealed class LocalAdUnit
{
    public LocalAdUnit(AdType kind, string id)
    {
        Kind = kind;
        Id = id;
    }

    public AdType Kind { get; }

    public string Id { get; }

    public bool Ready { get; set; }

    public bool Loading { get; set; }

    public bool LoadFills { get; set; }

    public float LoadSecondsLeft { get; set; }

    public bool Showing { get; set; }

    public string? Placement { get; set; }

    public BannerPosition BannerPosition { get; set; } = BannerPosition.BottomCenter;

    public int BannerWidth { get; set; } = 320;

    public Color BannerColor { get; set; } = new(0f, 0f, 1f, 1f);

    public bool BannerAutoRefresh { get; set; } = true;

    public bool BannerVisible { get; set; }

    /// <summary>The shown banner has paid for its impression.</summary>
    public bool BannerPaid { get; set; }
}
