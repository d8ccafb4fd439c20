/*
 * Holds the table from sound key to the function that builds its Signal, together with the set of
 * keys whose clips have to loop. KitchenSoundBank.Render looks a key up in ByKey, passes the
 * recipe a SynthRandom seeded from that key and copies the finished Signal to an array. A recipe
 * calls the generators brought in by the static usings, alone or combined through Layers for
 * one-shots and LoopLayers for loops. Loops only names keys and shapes no audio: the seamless join
 * comes from the recipe, so adding a key there calls for a looping recipe in ByKey as well.
 */
using static KitchenDays.Content.FoodSounds;
using static KitchenDays.Content.ImpactSounds;
using static KitchenDays.Content.MachineSounds;
using static KitchenDays.Content.MotionSounds;
using static KitchenDays.Content.UiSounds;
using static KitchenDays.Content.VoiceSounds;

namespace KitchenDays.Content;

/// <summary>
/// What every sound key sounds like: one recipe per key of <see cref="GameSounds"/>. Each recipe gets its own random
/// source seeded from its key, so a clip never changes between runs. Keys the game plays looping are seamless loops.
/// </summary>
public static class KitchenSoundRecipes
{
    /// <summary>
    /// Lets recipes name a pitch by its distance from A4 instead of in hertz; 12 steps make an
    /// octave and negative steps go below A4. In equal temperament with A4 at 440 Hz, N(10) is
    /// about 784 Hz, N(15) about 1047 Hz and N(19) about 1319 Hz. Those are the three star sounds,
    /// which therefore climb G, C, E, the notes of a C major chord. Moving one of them alone breaks
    /// that chord.
    /// </summary>
    static float N(int semitonesFromA4) => Sweep.Note(semitonesFromA4);

    /// <summary>Layers parts into one sound of <paramref name="dur"/> seconds.</summary>
    static Signal Layers(float dur, params (Signal part, float at, float gain)[] parts)
    {
        // The length comes from dur and is not worked out from the parts, so lengthening a part or
        // moving its offset may mean raising dur too. The microwave recipe shows the sum: its
        // motor runs for 2 s from 0 and its 0.6 s bell starts at 2 s, so dur is 2.6. Allow for
        // tails a generator adds itself: Rubble asked for 0.5 s renders 0.7 s, which still fits
        // the 0.8 s of the stone-breaking recipe.
        var s = new Signal(dur);
        // The parts are finished before this method starts, because C# evaluates the arguments
        // first and from left to right. They usually share one r, so the first part written takes
        // the first random draws, and swapping two parts changes how both sound even though the
        // mixing itself draws nothing. The gains set a balance between clips that are already
        // levelled: in the crash recipe Boom ends at 0.85 and Crunch at 0.8, so equal gains of 0.8
        // bring them in at 0.68 and 0.64.
        foreach (var (part, at, gain) in parts) s.Mix(part, at, gain);
        // The start gets no fade, so the attack of a chop or a pop stays sharp, while the last 30
        // ms are faded in case a part is still sounding at dur. Normalize has to come last because
        // layers add up: parts levelled to 0.8 and mixed with gains 1 and 0.7 could reach 0.8 +
        // 0.56 = 1.36 where their peaks meet. It also means that only the ratio between gains
        // matters; doubling them all leaves the clip as it was.
        return s.FadeEdges(0, 0.03f).Normalize(0.8f);
    }

    /// <summary>Mixes seamless loops of one length into one seamless loop (no fades: the ends must meet).</summary>
    static Signal LoopLayers(float dur, params (Signal loop, float gain)[] parts)
    {
        // dur has to equal the length of each loop passed in. A shorter loop would leave a hole
        // before the repeat, and a longer one would lose the end that was made to meet its start.
        // The overlaps inside the generators may differ: for the flamethrower, Crackle renders 2.3
        // s and gives 0.3 s to MakeLoop while Hiss renders 2.2 s and gives 0.2 s, yet both are
        // asked for 2 s, the same figure as dur here.
        var s = new Signal(dur);
        // The loops all start at 0, which is why these tuples carry no offset as those of Layers
        // do: a loop placed later would leave silence before it and push its own end past dur, so
        // the join would be lost. The gain again works on levelled clips. In the flamethrower
        // Crackle ends at 0.7 and Hiss at 0.65, so gains of 1 and 0.6 bring them in at 0.7 and
        // 0.39, with the fire on top.
        foreach (var (loop, gain) in parts) s.Mix(loop, 0, gain);
        // Scaling the whole clip by one factor keeps the last sample in step with the first, so
        // the join survives. A FadeEdges call here, as in Layers, would make the sound dip on each
        // repeat. The level is set once more because the sum of several loops no longer has the
        // level of any one of them.
        return s.Normalize(0.75f);
    }

    /// <summary>Keys that the game plays looping; their clips join end to start without a click.</summary>
    public static readonly IReadOnlySet<string> Loops = new HashSet<string>
    {
        GameSounds.BlackHoleStatic, GameSounds.BrokenMachine, GameSounds.CocaPouring, GameSounds.ExtractMask,
        GameSounds.FireBreath, GameSounds.FireCracklingLoop, GameSounds.Fireloop, GameSounds.FiringLoop,
        GameSounds.Flamethrower, GameSounds.FliesBuzze, GameSounds.Fried, GameSounds.GearSound, GameSounds.GrinderSound,
        GameSounds.HummingSound, GameSounds.LavaExplosion, GameSounds.MachineShake, GameSounds.MixerLoop,
        GameSounds.OnFire, GameSounds.PeelLoop, GameSounds.PestleMixingSound, GameSounds.PouringPowder,
        GameSounds.PouringWaterSound, GameSounds.PourMixture, GameSounds.RomanticSoundEffect, GameSounds.SpinHeavy,
        GameSounds.SpoonStirSound, GameSounds.SpreadJam, GameSounds.SyringeUp, GameSounds.WoodSpin,
    };

    /// <summary>
    /// Entries are lambdas, so building the table synthesizes nothing. The indexer form means a key
    /// written twice does not throw: the later recipe silently replaces the earlier one. A key with
    /// no entry gets a null from KitchenSoundBank.Clip, is left out of CreateSoundData and makes
    /// Render throw KeyNotFoundException. The key text also seeds the random source, so renaming a
    /// key alters its clip even if the recipe stays the same, while editing one recipe leaves the
    /// others untouched. Recipes should draw only from the r they are given, or repeated renders
    /// would differ.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SynthRandom, Signal>> ByKey = new Dictionary<string, Func<SynthRandom, Signal>>
    {
        [GameSounds.Ahhh] = r => Exclaim(r, 420, 320, 1.1f, Vowel.Ah, Vowel.Ah),
        [GameSounds.AngryDad] = r => Exclaim(r, 140, 95, 0.9f, Vowel.Oh, Vowel.Ah, 0.35f).Drive(1.6f).Normalize(0.8f),
        [GameSounds.BabyOctopus] = r => Bloop(r, 4, 500),
        [GameSounds.BigLaugh] = r => Laugh(r, 8, 160),
        [GameSounds.BlackHole] = r => Drone(r, 2.5f, 48, false, 0.8f),
        [GameSounds.BlackHoleExplosion] = r => Boom(r, 2f, 1.6f, 0.6f, 0.8f),
        [GameSounds.BlackHoleStatic] = r => Drone(r, 3f, 55, true, 0.5f),
        [GameSounds.BreakGlass] = r => Glass(r),
        [GameSounds.BreakStoneSound] = r => Layers(0.8f, (Rubble(r, 0.5f, 8, 1.2f), 0, 1), (Crunch(r, 0.3f, 30, 1800, 0.8f), 0, 0.7f)),
        [GameSounds.BrokenMachine] = r => Sputter(r, 1.6f, loop: true),
        [GameSounds.BroomSwing] = r => Whoosh(r, 0.45f, 400, 1600, 0.9f),
        [GameSounds.BubbleSound] = r => Bubbles(r, 6, 0.1f, 500),
        [GameSounds.Button] = r => Click(r, 1200),
        [GameSounds.ButtonClickSound] = r => Click(r, 1600, 0.08f),
        [GameSounds.CameraSound] = r => Shutter(r),
        [GameSounds.CartoonSplash] = r => Splash(r, 1.2f, 0.9f),
        [GameSounds.ChampagneOpen] = r => Layers(1.3f, (Pop(r, 180, 900, 0.15f), 0, 1), (Pour(r, 1.1f, false, 2500, 0.8f, 10), 0.08f, 0.5f)),
        [GameSounds.Clap] = r => Applause(r, 1.5f, 40),
        [GameSounds.ClockTicking] = r => Ticking(r, 4, 0.5f),
        [GameSounds.CocaPouring] = r => Pour(r, 2f, true, 1400, 0.6f),
        [GameSounds.Cockroach] = r => Rattle(r, 0.8f, 40, false, 2.5f),
        [GameSounds.Coin] = r => Coin(r),
        [GameSounds.Coins_01] = r => CoinShower(r, 6, 0.4f),
        [GameSounds.CollectCoin] = r => Coin(r, 1319, 1760, 0.5f),
        [GameSounds.CompleteSound] = r => Arpeggio(r, [3, 7, 10, 15], 0.09f, 0.7f),
        [GameSounds.CompleteSound_Bell] = r => Ding(r, N(15), 1.6f, bell: true),
        [GameSounds.CompleteSound_Twinkle] = r => Sparkle(r, 0.8f, 12),
        [GameSounds.CowMoo] = r => Moo(r),
        [GameSounds.CrashAttack] = r => Layers(0.9f, (Boom(r, 0.8f, 0.6f, 0.8f, 1.2f), 0, 0.8f), (Crunch(r, 0.5f, 60, 2500, 0.8f), 0, 0.8f)),
        [GameSounds.CrashCanySound] = r => Crunch(r, 0.35f, 50, 4000, 0.2f),
        [GameSounds.CuttingMeat] = r => Chop(r, 140, 1800, 0.6f),
        [GameSounds.CuttingMeatByHandle] = r => Chop(r, 120, 1500, 0.8f, 0.3f),
        [GameSounds.CuttingMeatSoundDown] = r => Chop(r, 110, 1400, 0.5f, 0.25f),
        [GameSounds.CuttingMeatSoundUp] = r => Squish(r, 400, 900, 0.2f),
        [GameSounds.CuttingOnBoardSound] = r => Chop(r, 180, 3000, 0, 0.18f),
        [GameSounds.DoubleSpraySound] = r => Hiss(r, 0.6f, 5000, 2),
        [GameSounds.DragMetalSoft] = r => Slide(r, 0.4f, 3200, 0.4f),
        [GameSounds.DrawerClose] = r => Drawer(r, closing: true),
        [GameSounds.DrawerOpen] = r => Drawer(r, closing: false),
        [GameSounds.EatingCrappy] = r => Chew(r, 4),
        [GameSounds.EggCrackBig] = r => Layers(0.5f, (Crunch(r, 0.25f, 25, 2200, 0.5f), 0, 1), (Squish(r, 600, 200, 0.3f), 0.08f, 0.5f)),
        [GameSounds.EggCrackSmall] = r => Crunch(r, 0.12f, 10, 2600, 0.3f),
        [GameSounds.EggCream] = r => Smear(r, 0.5f),
        [GameSounds.Electric] = r => Zap(r, 0.8f),
        [GameSounds.ElectricSpeed] = r => Zap(r, 0.6f, rising: true),
        [GameSounds.ExplosionFrost] = r => Layers(1.5f, (Boom(r, 1.2f, 0.8f, 0.3f, 1.5f), 0, 0.9f), (Sparkle(r, 0.9f, 14, 3000, 7000), 0.1f, 0.5f)),
        [GameSounds.ExtractMask] = r => Smear(r, 1.2f, loop: true),
        [GameSounds.FallOnWater] = r => Splash(r, 1f, 0.8f),
        [GameSounds.Fart] = r => Fart(r),
        [GameSounds.FireBreath] = r => Crackle(r, 2.5f, true, 1.2f),
        [GameSounds.FireCracklingLoop] = r => Crackle(r, 3f, true, 0.5f),
        [GameSounds.FireExtinguisherSound] = r => Hiss(r, 1.2f, 3000, 1, 0.4f),
        [GameSounds.Fireloop] = r => Crackle(r, 2.5f, true, 0.8f),
        [GameSounds.FireworkExplosion] = r => Firework(r, launch: false, burst: true),
        [GameSounds.Flamethrower] = r => LoopLayers(2f, (Crackle(r, 2f, true, 1.5f), 1), (Hiss(r, 2f, 900, 1, 0.5f, loop: true), 0.6f)),
        [GameSounds.FliesBuzze] = r => Buzz(r, 2f, 210),
        [GameSounds.FlyAway] = r => FlyAway(r),
        [GameSounds.FlySwatter] = r => Slap(r, 3500),
        [GameSounds.FreezeSoundEffect] = r => Layers(1.2f, (Sparkle(r, 0.9f, 14, 3000, 7000), 0, 0.8f), (Crunch(r, 0.7f, 40, 6000, 0), 0, 0.5f)),
        [GameSounds.Fried] = r => Sizzle(r, 2f, loop: true),
        [GameSounds.FruitFall] = r => Thump(r, 140, 0.3f, 0.3f, 1200),
        [GameSounds.FryBurst] = r => Sizzle(r, 1.2f, false, 50, 1),
        [GameSounds.GasLeak] = r => Hiss(r, 1.5f, 6000, 1, 0.7f),
        [GameSounds.GearSound] = r => Gears(r, 1.4f, 17, loop: true),
        [GameSounds.GrinderSound] = r => Motor(r, 160, 2f, true, 0.8f, 2500),
        [GameSounds.GrrSound] = r => Growl(r),
        [GameSounds.HalloweenWolf] = r => Howl(r),
        [GameSounds.HitPillow] = r => Thump(r, 90, 0.35f, 0.05f, 500),
        [GameSounds.HummingSound] = r => Hum(r, [3, 7, 10, 7, 5, 3, 5, 7], 0.3f),
        [GameSounds.IceExplosion] = r => Layers(1.2f, (Glass(r, 1f, 30), 0, 1), (Boom(r, 0.8f, 0.5f, 0, 1), 0, 0.6f)),
        [GameSounds.JellySmashSound] = r => Squish(r, 600, 120, 0.4f),
        [GameSounds.JudgeHammer] = r => Thump(r, 220, 0.25f, 0.8f, 2500),
        [GameSounds.KetchupSauceSound] = r => Layers(0.7f, (Glug(r, 3, 0.12f, 180), 0, 0.8f), (Squish(r, 900, 300, 0.3f), 0.05f, 0.6f)),
        // Played as an extra loop while cola and mints erupt: a fizzing, rumbling gush.
        [GameSounds.LavaExplosion] = r => LoopLayers(2f, (Pour(r, 2f, true, 700, 1f, 30), 1), (Drone(r, 2f, 45, true, 0.8f), 0.7f)),
        [GameSounds.MachineShake] = r => Rattle(r, 1.5f, 25, loop: true, 0.8f),
        [GameSounds.MagicWand] = r => Sparkle(r, 0.7f, 10, 1500, 6000),
        [GameSounds.MassacredMeat] = r => Layers(0.7f, (Chop(r, 100, 1500, 1f, 0.35f), 0, 1), (Chop(r, 90, 1300, 1f, 0.35f), 0.25f, 0.8f)),
        [GameSounds.MermaidSing] = r => Hum(r, [7, 10, 12, 15, 12, 10], 0.35f, loop: false, Vowel.Ah),
        [GameSounds.MicroWave] = r => Layers(2.6f, (Motor(r, 120, 2f, false, 0.2f, 800), 0, 0.7f), (Ding(r, N(15), 0.6f), 2f, 0.8f)),
        [GameSounds.MixerLoop] = r => Motor(r, 220, 2f, true, 0.4f, 2500),
        [GameSounds.MortorCrash] = r => Crunch(r, 0.35f, 35, 1500, 0.9f),
        [GameSounds.MouseAnimal] = r => Squeak(r, 3),
        [GameSounds.MoveDrag] = r => Slide(r, 0.4f, 900, 0.5f),
        [GameSounds.MoveTray] = r => Slide(r, 0.45f, 1400, 0.4f, 0.7f),
        [GameSounds.MummySound] = r => Exclaim(r, 110, 85, 1.6f, Vowel.Oh, Vowel.Oo, 0.4f),
        [GameSounds.Noooo] = r => Exclaim(r, 330, 180, 1.2f, Vowel.Oh, Vowel.Oo),
        [GameSounds.OnionCrying] = r => Cry(r, 1.6f, 420, 4),
        [GameSounds.OpenCoca] = r => Layers(0.7f, (Pop(r, 400, 1400, 0.06f), 0, 0.8f), (Hiss(r, 0.5f, 5000), 0.03f, 0.7f)),
        [GameSounds.OpenEgg] = r => Layers(0.4f, (Crunch(r, 0.1f, 8, 2500, 0.2f), 0, 1), (Squish(r, 500, 200, 0.25f), 0.06f, 0.6f)),
        [GameSounds.PanHitting] = r => Clang(r, 380),
        [GameSounds.PaperRush] = r => Paper(r),
        [GameSounds.Peel] = r => Peel(r, 0.3f),
        [GameSounds.PeelLoop] = r => Peel(r, 1.2f, loop: true),
        [GameSounds.PeelVegatableSoundEffect] = r => Peel(r, 0.45f, false, 3200),
        [GameSounds.PestleCrash] = r => Crunch(r, 0.3f, 30, 1300, 1f),
        [GameSounds.PestleMixingSound] = r => Peel(r, 1.5f, loop: true, 700),
        [GameSounds.PoofOfSmoke] = r => Layers(0.6f, (Whoosh(r, 0.5f, 1200, 300, 0.8f, 0.15f), 0, 1), (Pop(r, 200, 500, 0.1f), 0, 0.4f)),
        [GameSounds.PoopFlatSound] = r => Layers(0.5f, (Squish(r, 350, 90, 0.4f), 0, 1), (Thump(r, 80, 0.3f, 0.1f, 400), 0, 0.7f)),
        [GameSounds.PopUpBublbe] = r => Pop(r, 400, 1600, 0.12f),
        [GameSounds.PouringPowder] = r => Hiss(r, 1.5f, 2500, 1, 0.4f, loop: true),
        [GameSounds.PouringWaterSound] = r => Pour(r, 2f, true, 1100),
        [GameSounds.PourMixture] = r => Pour(r, 2f, true, 500, 0, 20),
        [GameSounds.PreSwingKnife] = r => Whoosh(r, 0.25f, 800, 2000, 1.5f),
        [GameSounds.Punch] = r => Layers(0.4f, (Thump(r, 80, 0.35f, 0.6f), 0, 1), (Slap(r, 2000), 0, 0.5f)),
        [GameSounds.purchased] = r => Layers(0.9f, (Coin(r), 0, 0.8f), (Arpeggio(r, [10, 15, 19, 22], 0.06f, 0.5f), 0.05f, 0.7f)),
        [GameSounds.RatSneak] = r => Layers(0.9f, (Rattle(r, 0.8f, 30, false, 2.2f), 0, 0.6f), (Squeak(r, 2, 3000), 0.3f, 0.8f)),
        [GameSounds.RockFalling] = r => Rubble(r, 1.2f, 16),
        [GameSounds.RockFalling02] = r => Rubble(r, 0.8f, 10, 0.8f),
        [GameSounds.RomanticSoundEffect] = r => Arpeggio(r, [3, 7, 10, 15, 19, 15, 10, 7], 0.24f, 1f, Wave.Triangle).WrapTail(1f).Normalize(0.75f),
        [GameSounds.sfx_congrat] = r => Fanfare(r, [[3, 7, 10], [5, 8, 12], [7, 10, 15]], 0.18f, 0.8f),
        [GameSounds.ShakeSalt] = r => Shaker(r, 3, 0.25f, 6000, 15),
        [GameSounds.ShakingBox] = r => Shaker(r, 4, 0.22f, 2500, 20, 0.6f),
        [GameSounds.ShakingFood] = r => Shaker(r, 4, 0.25f, 1800, 16, 0.3f),
        [GameSounds.ShotFireWork] = r => Firework(r, launch: true, burst: false),
        [GameSounds.ShowUp] = r => Layers(0.7f, (Pop(r, 300, 1000, 0.15f), 0, 1), (Sparkle(r, 0.3f, 5, 2000, 4000), 0.05f, 0.4f)),
        [GameSounds.SmashFruits] = r => Layers(0.8f, (Squish(r, 800, 150, 0.45f), 0, 1), (Splash(r, 0.6f, 0.6f), 0.02f, 0.5f)),
        [GameSounds.SoftHammerHit] = r => Thump(r, 150, 0.25f, 0.5f, 1500),
        [GameSounds.SoftHit] = r => Thump(r, 120, 0.2f, 0.2f, 800),
        [GameSounds.SpiceShaker] = r => Shaker(r, 3, 0.2f, 4500, 12),
        [GameSounds.SpiderWalk] = r => Rattle(r, 1f, 30, false, 2f),
        [GameSounds.SpinHeavy] = r => Spin(r, 1.5f, 4, 500, 0.5f, loop: true),
        [GameSounds.SpoonStirSound] = r => Stir(r, 2f),
        [GameSounds.SprayIceCream] = r => Layers(1f, (Hiss(r, 0.9f, 2000, 1, 0.5f), 0, 0.8f), (Smear(r, 0.8f), 0.05f, 0.6f)),
        [GameSounds.SpreadJam] = r => Smear(r, 1.2f, loop: true),
        [GameSounds.SprinklePlastic] = r => Shaker(r, 2, 0.35f, 3500, 25),
        [GameSounds.Squish] = r => Squish(r),
        [GameSounds.star_01] = r => Layers(1f, (Ding(r, N(10), 0.9f), 0, 1), (Sparkle(r, 0.2f, 3), 0, 0.3f)),
        [GameSounds.star_02] = r => Layers(1f, (Ding(r, N(15), 0.9f), 0, 1), (Sparkle(r, 0.2f, 3), 0, 0.3f)),
        [GameSounds.star_03] = r => Layers(1f, (Ding(r, N(19), 0.9f), 0, 1), (Sparkle(r, 0.2f, 3), 0, 0.3f)),
        [GameSounds.StoneExplosion] = r => Layers(1.5f, (Boom(r, 1.2f, 0.9f, 1f, 1.2f), 0, 0.9f), (Rubble(r, 1f, 12), 0.1f, 0.7f)),
        [GameSounds.SwingKnife] = r => Whoosh(r, 0.3f, 1000, 3500, 1.8f, 0.6f),
        [GameSounds.SwipeSound] = r => Whoosh(r, 0.25f, 1500, 4000, 1.2f, 0.4f),
        [GameSounds.SwishEgg01] = r => Layers(0.5f, (Whoosh(r, 0.35f, 600, 1400, 1f), 0, 0.8f), (Smear(r, 0.35f), 0.05f, 0.5f)),
        [GameSounds.SyringeUp] = r => Pour(r, 1.5f, true, 650, 0, 18),
        [GameSounds.TaskComplete02] = r => Layers(1.3f, (Arpeggio(r, [3, 10, 15, 22], 0.07f, 0.8f), 0, 1), (Sparkle(r, 0.5f, 8), 0.2f, 0.4f)),
        [GameSounds.Ting] = r => Ding(r, N(27), 0.8f),
        [GameSounds.Transform] = r => Layers(1.1f, (Whoosh(r, 0.8f, 300, 3000, 1.2f, 0.7f), 0, 0.7f), (Sparkle(r, 0.8f, 12), 0.1f, 0.7f)),
        [GameSounds.Twinklesparkle] = r => Sparkle(r, 1f, 16),
        [GameSounds.Vomit01] = r => Vomit(r),
        [GameSounds.Whoosh] = r => Whoosh(r, 0.45f),
        [GameSounds.WhooshUp] = r => Whoosh(r, 0.5f, 400, 4000, 1.5f, 0.7f),
        [GameSounds.win] = r => Fanfare(r, [[3, 7, 10], [3, 7, 10], [3, 7, 10], [8, 12, 15], [10, 14, 17], [15, 19, 22]], 0.16f, 1f),
        [GameSounds.WinLast] = r => Layers(2f, (Fanfare(r, [[-2, 3, 7], [3, 7, 10], [7, 10, 15], [15, 19, 22]], 0.2f, 1f), 0, 1), (Yay(r, 5, 1f), 0.5f, 0.5f)),
        [GameSounds.WoodSpin] = r => Spin(r, 1.5f, 6, 700, loop: true),
        [GameSounds.YaySound] = r => Yay(r),
        [GameSounds.Crying] = r => Cry(r, 1.8f, 350, 3.5f),
        [GameSounds.FiringLoop] = r => Crackle(r, 2.5f, true, 1f),
        [GameSounds.Freeze] = r => Layers(1.1f, (Sparkle(r, 0.8f, 12, 3500, 8000), 0, 0.8f), (Hiss(r, 0.9f, 7000, 1, 0.8f), 0, 0.3f)),
        [GameSounds.GirlHappy] = r => Yay(r, 1, 0.8f, 1.6f, 0),
        [GameSounds.Kissing01] = r => Kiss(r),
        [GameSounds.OnFire] = r => Crackle(r, 2f, true, 1.3f),
        [GameSounds.RainingCoin] = r => CoinShower(r, 30, 1.5f),
        [GameSounds.ZombieTransform] = r => Layers(1.8f, (Growl(r, 1.5f, 70), 0, 1), (Drone(r, 1.6f, 40, false, 0.6f), 0, 0.6f)),
    };
}
