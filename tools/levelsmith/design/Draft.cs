namespace QuindleVimble.Levelsmith;

/// <summary>A level that is laid out, and still lacks its move limit, the numbers of its quotas and its name.</summary>
/// <param name="Pace">The moves that a usual win should take, if the obstacles do not take longer.</param>
internal sealed record Draft(Entry Entry, List<Quota> Quotas, int Pace, Idea Idea, Shape Shape, Motif Motif);
