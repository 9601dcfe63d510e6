using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorBoy;

/// <summary>The elevator boy's skins with their ownership: lookup by number, a random skin not owned yet, and the starter skin's grant.</summary>
public sealed class FloorboySkinManager : Behaviour
{
    public const int STARTER_SKIN_INDEX = 0;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private Skin[] allSkins = FloorBoySkins.Ordinary().ToArray();
    private Skin? vipSkin = FloorBoySkins.Vip;

    /// <summary>The ordinary skins; the first is the default one.</summary>
    public IReadOnlyList<Skin> AllSkins => allSkins;

    public Skin? VipSkin => vipSkin;

    public Skin? DefaultSKin => allSkins.Length > 0 ? allSkins[0] : null;

    /// <summary>Replaces the catalogue (a gallery or a test with skins of its own).</summary>
    public void SetSkins(IEnumerable<Skin> ordinary, Skin? vip)
    {
        allSkins = ordinary.ToArray();
        vipSkin = vip;
    }

    public Skin? GetSkinByIndex(int index, out bool result)
    {
        foreach (Skin skin in allSkins)
        {
            if (skin.Index == index)
            {
                result = true;
                return skin;
            }
        }

        result = vipSkin is not null && vipSkin.Index == index;
        return result ? vipSkin : null;
    }

    public Skin? GetVipSkin() => vipSkin;

    /// <summary>An ordinary skin not owned yet, drawn evenly among them; false with −1 when every one is owned. The special skin is never drawn.</summary>
    public bool GetRandomAvailableSkin(out int skinIndex)
    {
        skinIndex = -1;
        var notOwned = new List<int>();
        foreach (Skin skin in allSkins)
        {
            if (!saveAndLoad.IsAvailableFloorBoySkin(skin.Index))
                notOwned.Add(skin.Index);
        }

        if (notOwned.Count == 0)
            return false;
        skinIndex = notOwned[Rng.Range(0, notOwned.Count)];
        return true;
    }

    public bool IsAnySkinAvailable() => Array.Exists(allSkins, s => !saveAndLoad.IsAvailableFloorBoySkin(s.Index));

    /// <summary>True when the skin is not owned yet.</summary>
    public static bool IsSkinAvailable(int skinIndex) => !new SaveAndLoadSystem().IsAvailableFloorBoySkin(skinIndex);

    public static bool IsSkinClaimed(int skinIndex) => new SaveAndLoadSystem().IsAvailableFloorBoySkin(skinIndex);

    /// <summary>A new saved game owns and wears the starter skin from the wardrobe's first opening.</summary>
    public void CheckFirstSkin()
    {
        if (saveAndLoad.IsAvailableFloorBoySkin(STARTER_SKIN_INDEX))
            return;
        saveAndLoad.SaveBuyedFloorBoySkin(STARTER_SKIN_INDEX);
        saveAndLoad.SaveUsedFloorboySkin(STARTER_SKIN_INDEX);
    }
}
