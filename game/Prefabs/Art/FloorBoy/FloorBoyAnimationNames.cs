namespace Liftkeeper.Game.Art;

/// <summary>The elevator boy's animations and the special skin's form names, as his controls ask for them.</summary>
public static class FloorBoyAnimationNames
{
    public const string Idle = "idle";
    public const string Sad = "sad";
    public const string Happy = "happy";
    public const string Scare = "scare";
    public const string TapButton = "tap_button";

    /// <summary>The special skin's two-form stem: its skins are this, "_", then a form.</summary>
    public const string VipInitSkinName = "floor_boy_vip";
    public const string AngelForm = "angel";
    public const string DevilForm = "devil";

    /// <summary>An action or skin stem joined with a form: "tap_button_angel", "floor_boy_vip_devil".</summary>
    public static string Joined(string action, string form) => action + "_" + form;

    /// <summary>Seconds of the special skin's change of form.</summary>
    public const float FormChangeSeconds = 1f;
}
