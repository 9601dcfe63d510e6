namespace Liftkeeper.Engine;

/// <summary>
/// A figure's definition, shared by every copy: bones (parents first), slots in draw order, skins and
/// animations by name. Build one with <see cref="SkeletonBuilder"/> or read it with <see cref="SkeletonJson"/>.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";
    public const string IdleAnimationName = "idle";

    private readonly List<BoneData> bones = new();
    private readonly List<SlotData> slots = new();
    private readonly Dictionary<string, SkinData> skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationData> animations = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedMissing = new(StringComparer.Ordinal);

    public SkeletonData(string name)
    {
        Name = name;
        skins[DefaultSkinName] = new SkinData(DefaultSkinName);
    }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones => bones;

    public IReadOnlyList<SlotData> Slots => slots;

    public IReadOnlyCollection<SkinData> Skins => skins.Values;

    public IReadOnlyCollection<AnimationData> Animations => animations.Values;

    public SkinData DefaultSkin => skins[DefaultSkinName];

    /// <summary>The figure's extent in skeleton space, used to fit it into an interface rectangle.</summary>
    public Rect Bounds { get; set; } = new(-1f, 0f, 2f, 2f);

    public BoneData AddBone(string name, string? parent = null)
    {
        if (FindBone(name) is not null)
            throw new ArgumentException($"Figure '{Name}' already has a bone '{name}'.", nameof(name));
        BoneData? parentData = null;
        if (parent is not null)
            parentData = FindBone(parent) ?? throw new ArgumentException($"Figure '{Name}' has no bone '{parent}' to hang '{name}' on.", nameof(parent));
        else if (bones.Count > 0)
            parentData = bones[0];
        var bone = new BoneData(bones.Count, name, parentData);
        bones.Add(bone);
        return bone;
    }

    public SlotData AddSlot(string name, string bone)
    {
        if (FindSlot(name) is not null)
            throw new ArgumentException($"Figure '{Name}' already has a slot '{name}'.", nameof(name));
        BoneData boneData = FindBone(bone) ?? throw new ArgumentException($"Figure '{Name}' has no bone '{bone}'.", nameof(bone));
        var slot = new SlotData(slots.Count, name, boneData);
        slots.Add(slot);
        return slot;
    }

    public SkinData AddSkin(string name)
    {
        if (!skins.TryGetValue(name, out SkinData? skin))
        {
            skin = new SkinData(name);
            skins[name] = skin;
        }

        return skin;
    }

    public void AddAnimation(AnimationData animation) => animations[animation.Name] = animation;

    public BoneData? FindBone(string name)
    {
        foreach (BoneData b in bones)
        {
            if (b.Name == name)
                return b;
        }

        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (SlotData s in slots)
        {
            if (s.Name == name)
                return s;
        }

        return null;
    }

    public SkinData? FindSkin(string name) => skins.GetValueOrDefault(name);

    public AnimationData? FindAnimation(string name) => animations.GetValueOrDefault(name);

    /// <summary>The animation's length in seconds, or 0 (with the missing-animation warning) when the figure lacks it.</summary>
    public float GetAnimationDuration(string name)
    {
        if (animations.TryGetValue(name, out AnimationData? animation))
            return animation.Duration;
        WarnMissingAnimation(name);
        return 0f;
    }

    /// <summary>Logs once per figure and name that the code asked for an animation the figure lacks.</summary>
    internal void WarnMissingAnimation(string name)
    {
        if (warnedMissing.Add(name))
            Log.Warning($"Figure '{Name}' has no animation '{name}'; it shows its idle pose.");
    }
}
