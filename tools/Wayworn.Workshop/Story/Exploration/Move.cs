namespace Wayworn.Workshop;

/// <summary>A step from one situation to another.</summary>
/// <param name="IsFree">It costs no money, item, fight, life or waiting.</param>
/// <param name="RewardingReply">The reply, if it was one that gave money, karma or goods.</param>
internal readonly record struct Move(Situation To, bool IsFree, int? RewardingReply = null);
