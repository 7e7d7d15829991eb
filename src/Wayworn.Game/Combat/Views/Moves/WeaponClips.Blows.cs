/*
 * Builds the swing, counter, bash, combo and bounce clips. Strike makes the part up to the
 * contact, with the events that report side and height, start the trail and deliver the blow;
 * Recover adds the way back to Rest and the closing setIdle. ComboOpener leaves Recover out
 * because the finisher carries on from its last pose. Bounce takes over from a blow that was
 * stopped.
 */
using Hand = Wayworn.Game.worldSpaceWeaponScript;

namespace Wayworn.Game;

// The clips that end in a contact.
internal sealed partial class WeaponClips
{
    /// <summary>Seconds before the contact at which the body starts its lunge.</summary>
    private const float LungeLead = 0.17f;

    /// <summary>
    /// Time left after the contact of a plain swing. Other blows reuse it, so moving their contact
    /// does not shorten their recovery.
    /// </summary>
    private float Recovery => moves.End - moves.Contact;

    public AnimationClip Swing(Stroke stroke) => Recover(Strike(moves.End, Poised, stroke, moves.Contact, moves.Blow), stroke, moves.Contact);

    public AnimationClip Counter()
    {
        Stroke stroke = moves.Strokes[0];
        // Comes sooner than a swing: a contact of 0.4 becomes 0.28. The floor of 0.18 also keeps
        // the lunge event, 0.17 before the contact, from falling before the clip starts.
        float contact = Math.Max(0.18f, moves.Contact * 0.7f);
        return Recover(Strike(contact + Recovery, Guard, stroke, contact, moves.Blow), stroke, contact)
            .On<Hand>(0f, hand => hand.activateChargeEffect());
    }

    public AnimationClip Bash()
    {
        // Keeps a bash between 0.24 and 0.42 seconds whatever the weapon's speed; a contact of 0.5
        // becomes 0.42.
        float contact = Math.Clamp(moves.Contact, 0.24f, 0.42f);
        return Recover(Strike(contact + Recovery, Rest, moves.Bash, contact, moves.BashBlow), moves.Bash, contact);
    }

    public AnimationClip ComboOpener()
    {
        Stroke stroke = moves.Strokes[0];
        // Stops a quarter into the recovery. With Contact 0.4 and End 1.0 that is 0.55. Call this
        // only when moves.ComboOpener is not null, as WeaponGraph checks.
        float end = moves.Contact + Recovery * 0.25f;
        return Strike(end, Overwound, stroke, moves.Contact, moves.ComboOpener!).Hand(end, stroke.Follow, Ease.Out);
    }

    public AnimationClip ComboFinisher()
    {
        Stroke stroke = moves.Strokes[1];
        bool standsAlone = moves.ComboOpener is null;
        // After an opener the finisher starts where that blow's Follow left the hand. Alone it
        // starts from Overwound and takes 1.3 times as long to land. Either way the moveset needs
        // a second stroke.
        HandPose from = standsAlone ? Overwound : moves.Strokes[0].Follow.Near(stroke.Start);
        float contact = moves.Contact * (standsAlone ? 1.3f : 1f);
        return Recover(Strike(contact + Recovery, from, stroke, contact, moves.ComboFinisher), stroke, contact)
            .On<Hand>(0f, hand => hand.playWhirlSound());
    }

    /// <summary>A stopped blow is thrown back the way it came, and leaves the hand open for longer than one that lands.</summary>
    public AnimationClip Bounce(Stroke stroke)
    {
        // The trail is cut at time 0 because leaving a swing at its contact can skip the trail
        // event in Recover.
        float seconds = Recovery + 0.25f;
        HandPose thrown = stroke.Contact.Toward(stroke.Start, 0.85f);
        return Clip(seconds, stroke.Contact)
            .Hand(0.16f, thrown, Ease.Out)
            .Hand(seconds * 0.5f, thrown.Moved(10, 24, 4))
            .Hand(seconds, Rest.Near(thrown))
            .On<Hand>(0f, hand => hand.hard_dectivateWeaponTrail())
            .On<Hand>(seconds, hand => hand.onGotParriedBlocked())
            .On<Hand>(seconds, hand => hand.setIdle());
    }

    /// <summary>A blow as far as its contact: drawn back for half the time, then brought down ever faster.</summary>
    private AnimationClip Strike(float seconds, HandPose from, Stroke stroke, float contact, Action<Hand> blow)
    {
        float drawn = contact * 0.5f;
        // Keys end at the contact, so the caller must add the rest. A backhand flips the reported
        // side: the right hand reports left, and the left hand right.
        return Clip(seconds, from)
            .Hand(drawn, stroke.Start, Ease.Out)
            .Hand(contact, stroke.Contact, Ease.In)
            .On<Hand>(0f, isRightHand != stroke.IsBackhand ? hand => hand.setSwingRight() : hand => hand.setSwingLeft())
            .On<Hand>(0f, stroke.IsHigh ? hand => hand.setSwingHigh() : hand => hand.setSwingLow())
            .On<Hand>(contact - LungeLead, hand => hand.callBodySwing())
            .On<Hand>(drawn, hand => hand.activateWeaponTrail())
            .On<Hand>(drawn, hand => hand.playSwingSound())
            .On(contact, blow);
    }

    private AnimationClip Recover(AnimationClip strike, Stroke stroke, float contact)
    {
        // With Contact 0.4 and Recovery 0.6, Follow is reached at 0.64 and Rest at 1.0. The strike
        // must be longer than this point.
        float spent = contact + Recovery * 0.4f;
        return strike
            .Hand(spent, stroke.Follow, Ease.Out)
            .Hand(strike.Length, Rest.Near(stroke.Follow))
            .On<Hand>(contact + 0.02f, hand => hand.soft_dectivateWeaponTrail())
            .On<Hand>(strike.Length, hand => hand.setIdle());
    }
}
