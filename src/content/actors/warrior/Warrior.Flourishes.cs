/*
 * Answers the events of the warrior's components with sounds, dust and animator triggers. Where
 * there is a state to watch rather than an event, a Cue pairs a condition with an action.
 * AddFlourishes finds its components with Require, so Build calls it last, once the hammers, the
 * drinking, the rush and the lightning are in place. All the sounds share his one AudioSource.
 */
namespace Skarnholt.Content;

// The sounds, dust and animation triggers that go with what he does.
public static partial class Warrior
{
    private static void AddFlourishes(SceneObject warrior, Animator animator)
    {
        var voice = warrior.Require<AudioSource>();
        AddFootwork(warrior, animator, voice);
        // Each hammer has its own OnThrow, so all are wired here and the choice of hammer can
        // change later.
        foreach (var hammer in warrior.Require<HammerSelection>().Weapons)
        {
            hammer.OnThrow.Add(() => animator.SetTrigger(WarriorAnimations.ThrowTrigger));
        }

        var health = warrior.Require<CharacterHP>();
        health.CharacterTookDamage.Plays(voice, Sounds.WarriorHurt);
        health.CharacterDied.Plays(voice, Sounds.WarriorDeath);

        var drinking = warrior.Require<PlayerDrinking>();
        drinking.BarrelCrush.Add(Effects.BarrelSplinters(warrior).Play);
        drinking.BarrelCrush.Plays(voice, Sounds.BarrelCrush);
        drinking.DrinkingCompleted.Plays(voice, Sounds.Heal);

        var power = warrior.Require<CharacterPower>();
        warrior.Add(new Cue(() => power.CurrentPower == power.MaxPower, () => voice.PlayOnce(Sounds.FullPower)));
        warrior.Require<VorgauntRush>().RushStarted.Plays(voice, Sounds.RushHorn);
        // LightningStruck comes before the bolts, which PlayerLightning holds back by the same
        // SecondsToBolts. The thunder must wait as long, or it would be heard a second early.
        warrior.Require<PlayerLightning>().LightningStruck.Add(
            () => voice.CallAfter(SecondsToBolts, () => voice.PlayOnce(Sounds.Lightning)));
    }

    private static void AddFootwork(SceneObject warrior, Animator animator, AudioSource voice)
    {
        var jumpDust = Effects.JumpDust(warrior, Feet);
        var ring = Effects.DoubleJumpRing(warrior, Feet);
        var jumping = warrior.Require<CharacterJumping>();
        jumping.CharacterJumped.Add(isDouble =>
        {
            (isDouble ? ring : jumpDust).Play();
            voice.PlayOnce(isDouble ? Sounds.DoubleJump : Sounds.Jump);
        });
        // Only the second jump is triggered here. The graph takes the first from
        // CharacterJumpingAnimations' own key.
        jumping.CharacterDoubleJumped.Add(() => animator.SetTrigger(WarriorAnimations.DoubleJumpTrigger));

        // The first jump comes back only on landing from one, so bumps in the ground make no noise.
        var landingDust = Effects.LandingDust(warrior, Feet);
        var movement = warrior.Require<CharacterMovement>();
        warrior.Add(new Cue(() => jumping.canJump || movement.isStationary, () =>
        {
            landingDust.Play();
            voice.PlayOnce(Sounds.Land);
        }));

        var runDust = Effects.RunDust(warrior, Feet);
        warrior.Add(new Cue(() => animator.IsIn(WarriorAnimations.Run), runDust.Play));
        // Run dust flows from Play until Stop, so leaving the run needs a cue of its own.
        warrior.Add(new Cue(() => !animator.IsIn(WarriorAnimations.Run), runDust.Stop));
    }
}
