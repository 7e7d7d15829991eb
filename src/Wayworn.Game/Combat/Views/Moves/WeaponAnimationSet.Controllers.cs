namespace Wayworn.Game;

// The state machines of a set, each built when a hand first needs it.
public sealed partial class WeaponAnimationSet
{
    public AnimatorController left => field ??= WeaponGraph.Build(Movesets.All[this], isRightHand: false);

    public AnimatorController right => field ??= WeaponGraph.Build(Movesets.All[this], isRightHand: true);
}
