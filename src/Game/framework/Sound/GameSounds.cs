/*
 * Gives each sound key a compile-time name, so a mistyped key fails to build instead of failing a
 * lookup at run time. The strings are meant for the key map of GameSoundData, which derives a key
 * from the clip's name by turning spaces into underscores and compares it ordinally, so case,
 * digits and underscores all count. A key with no matching clip makes GetSound return null. The
 * constants and the list of all keys are kept by hand, so adding, renaming or removing a key means
 * editing both.
 */
namespace KitchenDays.Game;

/// <summary>The sound keys the game passes to its sound managers; each equals its own name.</summary>
public static class GameSounds
{
    /// <summary>
    /// From here to YaySound the keys run alphabetically, ignoring case; a second, shorter
    /// alphabetical run follows it. The list below repeats the same order, so a new key should go
    /// in the same position in both places. Being constants, the values can also serve as switch
    /// labels and default arguments, and another assembly that uses them copies the text when it is
    /// compiled.
    /// </summary>
    public const string Ahhh = "Ahhh";
    public const string AngryDad = "AngryDad";
    public const string BabyOctopus = "BabyOctopus";
    public const string BigLaugh = "BigLaugh";
    public const string BlackHole = "BlackHole";
    public const string BlackHoleExplosion = "BlackHoleExplosion";
    public const string BlackHoleStatic = "BlackHoleStatic";
    public const string BreakGlass = "BreakGlass";
    public const string BreakStoneSound = "BreakStoneSound";
    public const string BrokenMachine = "BrokenMachine";
    public const string BroomSwing = "BroomSwing";
    public const string BubbleSound = "BubbleSound";
    /// <summary>
    /// A key of its own and not a prefix or group: lookup matches the whole string, so asking for
    /// Button never finds ButtonClickSound.
    /// </summary>
    public const string Button = "Button";
    public const string ButtonClickSound = "ButtonClickSound";
    public const string CameraSound = "CameraSound";
    public const string CartoonSplash = "CartoonSplash";
    public const string ChampagneOpen = "ChampagneOpen";
    public const string Clap = "Clap";
    public const string ClockTicking = "ClockTicking";
    public const string CocaPouring = "CocaPouring";
    public const string Cockroach = "Cockroach";
    public const string Coin = "Coin";
    /// <summary>
    /// The underscore may stand for a space in the clip's name: clips called "Coins 01" and
    /// "Coins_01" both get the key Coins_01. If both are in the table, the first one listed wins.
    /// </summary>
    public const string Coins_01 = "Coins_01";
    public const string CollectCoin = "CollectCoin";
    /// <summary>
    /// This key and the two after it are three separate entries. There is no fallback between them,
    /// so a missing CompleteSound_Bell gives null and not CompleteSound.
    /// </summary>
    public const string CompleteSound = "CompleteSound";
    public const string CompleteSound_Bell = "CompleteSound_Bell";
    public const string CompleteSound_Twinkle = "CompleteSound_Twinkle";
    public const string CowMoo = "CowMoo";
    public const string CrashAttack = "CrashAttack";
    /// <summary>
    /// The spelling is part of the key. Changing it here means renaming the clip as well, or the
    /// lookup stops matching.
    /// </summary>
    public const string CrashCanySound = "CrashCanySound";
    public const string CuttingMeat = "CuttingMeat";
    public const string CuttingMeatByHandle = "CuttingMeatByHandle";
    public const string CuttingMeatSoundDown = "CuttingMeatSoundDown";
    public const string CuttingMeatSoundUp = "CuttingMeatSoundUp";
    public const string CuttingOnBoardSound = "CuttingOnBoardSound";
    public const string DoubleSpraySound = "DoubleSpraySound";
    public const string DragMetalSoft = "DragMetalSoft";
    public const string DrawerClose = "DrawerClose";
    public const string DrawerOpen = "DrawerOpen";
    public const string EatingCrappy = "EatingCrappy";
    public const string EggCrackBig = "EggCrackBig";
    public const string EggCrackSmall = "EggCrackSmall";
    public const string EggCream = "EggCream";
    public const string Electric = "Electric";
    public const string ElectricSpeed = "ElectricSpeed";
    public const string ExplosionFrost = "ExplosionFrost";
    public const string ExtractMask = "ExtractMask";
    public const string FallOnWater = "FallOnWater";
    public const string Fart = "Fart";
    public const string FireBreath = "FireBreath";
    public const string FireCracklingLoop = "FireCracklingLoop";
    public const string FireExtinguisherSound = "FireExtinguisherSound";
    /// <summary>
    /// Written with a small l, unlike FireCracklingLoop and FiringLoop. The map compares ordinally,
    /// so "FireLoop" would not find a clip named "Fireloop".
    /// </summary>
    public const string Fireloop = "Fireloop";
    public const string FireworkExplosion = "FireworkExplosion";
    public const string Flamethrower = "Flamethrower";
    public const string FliesBuzze = "FliesBuzze";
    public const string FlyAway = "FlyAway";
    public const string FlySwatter = "FlySwatter";
    /// <summary>
    /// Distinct from Freeze, which stands in the second run near the end; the two look up different
    /// clips.
    /// </summary>
    public const string FreezeSoundEffect = "FreezeSoundEffect";
    public const string Fried = "Fried";
    public const string FruitFall = "FruitFall";
    public const string FryBurst = "FryBurst";
    public const string GasLeak = "GasLeak";
    public const string GearSound = "GearSound";
    public const string GrinderSound = "GrinderSound";
    public const string GrrSound = "GrrSound";
    public const string HalloweenWolf = "HalloweenWolf";
    public const string HitPillow = "HitPillow";
    public const string HummingSound = "HummingSound";
    public const string IceExplosion = "IceExplosion";
    public const string JellySmashSound = "JellySmashSound";
    public const string JudgeHammer = "JudgeHammer";
    public const string KetchupSauceSound = "KetchupSauceSound";
    public const string LavaExplosion = "LavaExplosion";
    public const string MachineShake = "MachineShake";
    public const string MagicWand = "MagicWand";
    public const string MassacredMeat = "MassacredMeat";
    public const string MermaidSing = "MermaidSing";
    public const string MicroWave = "MicroWave";
    public const string MixerLoop = "MixerLoop";
    /// <summary>
    /// Keep these letters as they are unless the clip is renamed too, since the key is built from
    /// the clip's name and nothing corrects it.
    /// </summary>
    public const string MortorCrash = "MortorCrash";
    public const string MouseAnimal = "MouseAnimal";
    public const string MoveDrag = "MoveDrag";
    public const string MoveTray = "MoveTray";
    public const string MummySound = "MummySound";
    /// <summary>
    /// Spelled with four o's; one more or one fewer is a different key.
    /// </summary>
    public const string Noooo = "Noooo";
    public const string OnionCrying = "OnionCrying";
    public const string OpenCoca = "OpenCoca";
    public const string OpenEgg = "OpenEgg";
    public const string PanHitting = "PanHitting";
    public const string PaperRush = "PaperRush";
    public const string Peel = "Peel";
    public const string PeelLoop = "PeelLoop";
    /// <summary>
    /// The same rule holds for this spelling: it has to equal the clip's name letter for letter,
    /// apart from spaces.
    /// </summary>
    public const string PeelVegatableSoundEffect = "PeelVegatableSoundEffect";
    public const string PestleCrash = "PestleCrash";
    public const string PestleMixingSound = "PestleMixingSound";
    public const string PoofOfSmoke = "PoofOfSmoke";
    public const string PoopFlatSound = "PoopFlatSound";
    /// <summary>
    /// The letter order at the end is part of the key, so code should use the constant and not a
    /// retyped string.
    /// </summary>
    public const string PopUpBublbe = "PopUpBublbe";
    public const string PouringPowder = "PouringPowder";
    public const string PouringWaterSound = "PouringWaterSound";
    public const string PourMixture = "PourMixture";
    public const string PreSwingKnife = "PreSwingKnife";
    public const string Punch = "Punch";
    /// <summary>
    /// Starts with a small letter, as do sfx_congrat, the star keys and win. "Purchased" would be a
    /// different key and would not match.
    /// </summary>
    public const string purchased = "purchased";
    public const string RatSneak = "RatSneak";
    public const string RockFalling = "RockFalling";
    /// <summary>
    /// The number is plain text in the name. Nothing counts up from RockFalling to RockFalling02,
    /// so a caller that wants variety must choose between the two keys itself.
    /// </summary>
    public const string RockFalling02 = "RockFalling02";
    public const string RomanticSoundEffect = "RomanticSoundEffect";
    public const string sfx_congrat = "sfx_congrat";
    public const string ShakeSalt = "ShakeSalt";
    public const string ShakingBox = "ShakingBox";
    public const string ShakingFood = "ShakingFood";
    public const string ShotFireWork = "ShotFireWork";
    public const string ShowUp = "ShowUp";
    public const string SmashFruits = "SmashFruits";
    public const string SoftHammerHit = "SoftHammerHit";
    public const string SoftHit = "SoftHit";
    public const string SpiceShaker = "SpiceShaker";
    public const string SpiderWalk = "SpiderWalk";
    public const string SpinHeavy = "SpinHeavy";
    public const string SpoonStirSound = "SpoonStirSound";
    public const string SprayIceCream = "SprayIceCream";
    public const string SpreadJam = "SpreadJam";
    public const string SprinklePlastic = "SprinklePlastic";
    public const string Squish = "Squish";
    /// <summary>
    /// The three star keys differ only in the last digit. Code that builds one from a number must
    /// pad it to two digits: 1 gives star_01, while star_1 finds nothing.
    /// </summary>
    public const string star_01 = "star_01";
    public const string star_02 = "star_02";
    public const string star_03 = "star_03";
    public const string StoneExplosion = "StoneExplosion";
    public const string SwingKnife = "SwingKnife";
    public const string SwipeSound = "SwipeSound";
    public const string SwishEgg01 = "SwishEgg01";
    public const string SyringeUp = "SyringeUp";
    public const string TaskComplete02 = "TaskComplete02";
    public const string Ting = "Ting";
    /// <summary>
    /// Inside this class the simple name Transform means this string, hiding any type of that name;
    /// code added here that needs such a type must qualify it.
    /// </summary>
    public const string Transform = "Transform";
    public const string Twinklesparkle = "Twinklesparkle";
    public const string Vomit01 = "Vomit01";
    public const string Whoosh = "Whoosh";
    public const string WhooshUp = "WhooshUp";
    /// <summary>
    /// Separate from WinLast in both case and length, so neither can stand in for the other.
    /// </summary>
    public const string win = "win";
    public const string WinLast = "WinLast";
    public const string WoodSpin = "WoodSpin";
    public const string YaySound = "YaySound";
    /// <summary>
    /// The second alphabetical run starts here and goes on to ZombieTransform. Look in both runs
    /// before adding a key, because a similar one may be in the other: Freeze is here, for example,
    /// and FreezeSoundEffect above.
    /// </summary>
    public const string Crying = "Crying";
    public const string FiringLoop = "FiringLoop";
    public const string Freeze = "Freeze";
    public const string GirlHappy = "GirlHappy";
    public const string Kissing01 = "Kissing01";
    public const string OnFire = "OnFire";
    public const string RainingCoin = "RainingCoin";
    /// <summary>
    /// Last in the list below as well. A constant added after it still compiles if it is left out
    /// of that list, but code that walks the list would then miss it.
    /// </summary>
    public const string ZombieTransform = "ZombieTransform";

    /// <summary>Every key, in the order above.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        Ahhh,
        AngryDad,
        BabyOctopus,
        BigLaugh,
        BlackHole,
        BlackHoleExplosion,
        BlackHoleStatic,
        BreakGlass,
        BreakStoneSound,
        BrokenMachine,
        BroomSwing,
        BubbleSound,
        Button,
        ButtonClickSound,
        CameraSound,
        CartoonSplash,
        ChampagneOpen,
        Clap,
        ClockTicking,
        CocaPouring,
        Cockroach,
        Coin,
        Coins_01,
        CollectCoin,
        CompleteSound,
        CompleteSound_Bell,
        CompleteSound_Twinkle,
        CowMoo,
        CrashAttack,
        CrashCanySound,
        CuttingMeat,
        CuttingMeatByHandle,
        CuttingMeatSoundDown,
        CuttingMeatSoundUp,
        CuttingOnBoardSound,
        DoubleSpraySound,
        DragMetalSoft,
        DrawerClose,
        DrawerOpen,
        EatingCrappy,
        EggCrackBig,
        EggCrackSmall,
        EggCream,
        Electric,
        ElectricSpeed,
        ExplosionFrost,
        ExtractMask,
        FallOnWater,
        Fart,
        FireBreath,
        FireCracklingLoop,
        FireExtinguisherSound,
        Fireloop,
        FireworkExplosion,
        Flamethrower,
        FliesBuzze,
        FlyAway,
        FlySwatter,
        FreezeSoundEffect,
        Fried,
        FruitFall,
        FryBurst,
        GasLeak,
        GearSound,
        GrinderSound,
        GrrSound,
        HalloweenWolf,
        HitPillow,
        HummingSound,
        IceExplosion,
        JellySmashSound,
        JudgeHammer,
        KetchupSauceSound,
        LavaExplosion,
        MachineShake,
        MagicWand,
        MassacredMeat,
        MermaidSing,
        MicroWave,
        MixerLoop,
        MortorCrash,
        MouseAnimal,
        MoveDrag,
        MoveTray,
        MummySound,
        Noooo,
        OnionCrying,
        OpenCoca,
        OpenEgg,
        PanHitting,
        PaperRush,
        Peel,
        PeelLoop,
        PeelVegatableSoundEffect,
        PestleCrash,
        PestleMixingSound,
        PoofOfSmoke,
        PoopFlatSound,
        PopUpBublbe,
        PouringPowder,
        PouringWaterSound,
        PourMixture,
        PreSwingKnife,
        Punch,
        purchased,
        RatSneak,
        RockFalling,
        RockFalling02,
        RomanticSoundEffect,
        sfx_congrat,
        ShakeSalt,
        ShakingBox,
        ShakingFood,
        ShotFireWork,
        ShowUp,
        SmashFruits,
        SoftHammerHit,
        SoftHit,
        SpiceShaker,
        SpiderWalk,
        SpinHeavy,
        SpoonStirSound,
        SprayIceCream,
        SpreadJam,
        SprinklePlastic,
        Squish,
        star_01,
        star_02,
        star_03,
        StoneExplosion,
        SwingKnife,
        SwipeSound,
        SwishEgg01,
        SyringeUp,
        TaskComplete02,
        Ting,
        Transform,
        Twinklesparkle,
        Vomit01,
        Whoosh,
        WhooshUp,
        win,
        WinLast,
        WoodSpin,
        YaySound,
        Crying,
        FiringLoop,
        Freeze,
        GirlHappy,
        Kissing01,
        OnFire,
        RainingCoin,
        ZombieTransform,
    ];
}
