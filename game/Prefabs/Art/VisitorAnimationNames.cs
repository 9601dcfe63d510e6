namespace Liftkeeper.Game.Art;

/// <summary>
/// Every animation name the visitors' animation controls ask a figure for. Every visitor figure carries all of
/// them, so a control never asks for a missing one whichever template it sits on.
/// </summary>
public static class VisitorAnimationNames
{
    // Every person.
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string PanicRun = "run";
    public const string BoosterRun = "run_booster";

    // Guests' moods.
    public const string Scared = "sacred";
    public const string Angry = "angry";
    public const string Fly = "fly";
    public const string TakeDamage = "take_damage";
    public const string Daze = "daze";
    public const string FanatLove = "fanat_love";
    public const string Happy = "happy";
    public const string Sad = "sad";

    // Workers' jobs.
    public const string WorkPlumber = "work_plumber";
    public const string WorkFireman = "work";
    public const string WorkGhostbusters = "work_ghostbusters";
    public const string WorkTombPlumber = "work_tomb_plumber";
    public const string WorkHellsing = "work_hellsing";
    public const string WorkLabGirl = "work_lab_girl";
    public const string Worship = "worship";
    public const string CyberRiderShoot = "cyber_rider_shoot";
    public const string WitchTransformation = "witch_transformation";
    public const string IdleMusician = "idle_musician";
    public const string Lifting = "lifting";
    public const string SecurityStop = "jes";
    public const string FarmerGoOut = "go_out";

    // Superhero.
    public const string SuperheroJump = "superhero_jump";
    public const string SuperheroFly = "superhero_fly";
    public const string SuperheroSit = "superhero_sit";
    public const string SuperheroSitIdle = "superhero_sit_idle";
    public const string SuperheroStandUp = "superhero_stand_up";

    // Demon form of the demoniac guest.
    public const string DemonIn = "in";
    public const string DemonOut = "out";

    // Special guests.
    public const string WalkBoxer = "walk_boxer";
    public const string IdleSleep = "idle_sleep";
    public const string Agitation = "agitation";
    public const string RobotCrush = "crush";
    public const string IdleOnHead = "idle_head";
    public const string JumpOutHead = "jump_out_head";
    public const string JumpToHead = "jump_to_head";
    public const string PortalIn = "portal_in";
    public const string PortalOut = "portal_out";
    public const string PandaJumpOnOldMan = "panda_and_old_man";
    public const string PandaSuffix = "_panda";
    public const string IdlePanda = "idle_panda";
    public const string WalkPanda = "walk_panda";
    public const string ScaredPanda = "sacred_panda";

    // Chicks, wizard and firefly: the names their templates hand to the controls.
    public const string EggAppear = "egg_appear";
    public const string EggIdle = "egg_idle";
    public const string EggJump = "egg_jump";
    public const string ChicksWalkOnRoof = "walk_on_roof";
    public const string ChicksJumpInElevator = "jump_in_elevator";
    public const string WizardTransform = "wizard_transform";
    public const string BugFly = "bug_fly";
    public const string BugOut = "bug_out";

    /// <summary>Seconds the game waits on: the daze follows a hit after this long.</summary>
    public const float TakeDamageDelay = 0.8f;

    /// <summary>Every name with its length in seconds. Lengths the game's code waits on are those it waits.</summary>
    public static IReadOnlyList<(string Name, float Duration)> All { get; } = new[]
    {
        (Idle, 1.6f), (Walk, 0.8f), (PanicRun, 0.5f), (BoosterRun, 0.4f),
        (Scared, 0.6f), (Angry, 0.8f), (Fly, 1.6f), (TakeDamage, TakeDamageDelay), (Daze, 1.2f), (FanatLove, 1.2f),
        (Happy, 1f), (Sad, 1.2f),
        (WorkPlumber, 2f), (WorkFireman, 2f), (WorkGhostbusters, 2f), (WorkTombPlumber, 2f), (WorkHellsing, 2f),
        (WorkLabGirl, 4.8f), (Worship, 2f), (CyberRiderShoot, 1.5f), (WitchTransformation, 1.9f), (IdleMusician, 2f),
        (Lifting, 1.4f), (SecurityStop, 2f), (FarmerGoOut, 0.8f),
        (SuperheroJump, 0.6f), (SuperheroFly, 0.6f), (SuperheroSit, 0.25f), (SuperheroSitIdle, 1.2f), (SuperheroStandUp, 0.25f),
        (DemonIn, 2f), (DemonOut, 2f),
        (WalkBoxer, 0.6f), (IdleSleep, 2.4f), (Agitation, 0.5f), (RobotCrush, 0.5f),
        (IdleOnHead, 1.2f), (JumpOutHead, 0.6f), (JumpToHead, 0.6f),
        (PortalIn, 1.7f), (PortalOut, 1.7f),
        (PandaJumpOnOldMan, 1.1f), (IdlePanda, 1.6f), (WalkPanda, 0.8f), (ScaredPanda, 0.6f),
        (EggAppear, 1f), (EggIdle, 1.2f), (EggJump, 0.8f), (ChicksWalkOnRoof, 0.6f), (ChicksJumpInElevator, 2.8f),
        (WizardTransform, 1f), (BugFly, 1f), (BugOut, 0.6f),
    };

    /// <summary>The length of <paramref name="name"/>, or 0 for a name no figure has.</summary>
    public static float Duration(string name)
    {
        foreach ((string n, float d) in All)
        {
            if (n == name)
                return d;
        }

        return 0f;
    }
}
