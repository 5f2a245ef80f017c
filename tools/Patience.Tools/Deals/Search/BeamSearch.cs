/*
 * Searches one puzzle in rounds: Run expands each position in _current, Expand offers the results
 * to _moved or _dealt, and Advance picks which of the two becomes the next _current. The three
 * beams are swapped and cleared rather than created anew. _trail records each expanded position's
 * step and its parent's index, from which TraceBack rebuilds a winning line. The trail and the
 * table of seen positions are not reset, so an instance serves a single Run.
 */
namespace Patience.Tools.Deals;

/// <summary>
/// The one search of every game: it plays all moves from the positions it holds and keeps the best results. Dealing always looks
/// like a setback, so it works in stages: dealt positions compete only with each other, and take over when the others stop improving.
/// </summary>
internal sealed class BeamSearch<TPosition>(Puzzle<TPosition> puzzle, Attempt attempt) : IDisposable
    where TPosition : struct, IPosition
{
    private const int NoParent = -1;
    private const int TieBreaks = 64;
    private const int LastStagePatience = 4;

    private readonly TranspositionTable _seen = new(Math.Max(2048, attempt.Width * 256));
    private readonly List<(int Parent, Step Step)> _trail = [];
    private readonly List<Step> _steps = [];
    /// <summary>
    /// An odd factor keeps different hashes different after the multiplication.
    /// </summary>
    private readonly ulong _salt = Hashing.Mix((ulong)attempt.Seed) | 1;
    private Beam<TPosition> _current = new(attempt.Width);
    private Beam<TPosition> _moved = new(attempt.Width);
    private Beam<TPosition> _dealt = new(attempt.Width);
    private bool _sawEverything = true;
    private int _bestCost = int.MaxValue;
    /// <summary>
    /// Measured in expanded positions, as the length of _trail.
    /// </summary>
    private int _lastProgress;

    public Outcome Run()
    {
        Offer(_current, puzzle.Start(), NoParent, default);
        while (_current.Count > 0)
        {
            for (var i = 0; i < _current.Count; i++)
            {
                ref readonly var entry = ref _current[i];
                // Added before Expand, which passes the index of this last link on as the parent
                // of the results.
                _trail.Add((entry.Parent, entry.Step));
                if (entry.Position.IsWon)
                {
                    return new Outcome(TraceBack(), _trail.Count, SawEverything: false);
                }

                Expand(entry.Position);
            }

            Advance();
        }

        return new Outcome(null, _trail.Count, _sawEverything);
    }

    public void Dispose()
    {
        _seen.Dispose();
        _current.Dispose();
        _moved.Dispose();
        _dealt.Dispose();
    }

    private void Expand(in TPosition position)
    {
        if (position.Cost < _bestCost)
        {
            (_bestCost, _lastProgress) = (position.Cost, _trail.Count);
        }

        _steps.Clear();
        puzzle.ListSteps(position, _steps);
        foreach (var step in _steps)
        {
            // A copy, so that each step starts from the same position.
            var next = position;
            puzzle.Play(ref next, step);
            Offer(step.IsDeal ? _dealt : _moved, next, _trail.Count - 1, step);
        }
    }

    private void Offer(Beam<TPosition> beam, in TPosition position, int parent, Step step)
    {
        // Drawn from the hash, so that a position is always misjudged in the same way.
        var error = (((position.Hash * _salt) >> 32) * (ulong)((attempt.Noise + 1) * TieBreaks)) >> 32;
        // The cost is scaled by 64 to leave room for ties. With Noise 0 the error is 0 to 63, less
        // than one point of cost; with Noise 25 it stays below 26 * 64, so it can outweigh up to
        // 25 points.
        var rank = position.IsWon ? -int.MaxValue : position.Cost * TieBreaks + (int)error;
        // Offering to a full beam drops either this position or the worst one held, so a loss no
        // longer proves that there is no win.
        _sawEverything &= !beam.IsFull;
        // The room is tested first, so a position turned away for its rank is not marked as seen
        // and may be offered again later.
        if (beam.HasRoomFor(rank) && _seen.Add(position.Hash))
        {
            beam.Add(position, rank, parent, step);
        }
    }

    private void Advance()
    {
        // Multiplied by the width below, because a round expands up to that many positions. With
        // Patience 6 and Width 2 a stage ends after 12 positions without a lower cost, or 48 when
        // no dealt position is waiting.
        var patience = attempt.Patience * (_dealt.Count == 0 ? LastStagePatience : 1);
        _current.Clear();
        if (_moved.Count > 0 && _trail.Count - _lastProgress < patience * attempt.Width)
        {
            (_current, _moved) = (_moved, _current);
            return;
        }

        _sawEverything &= _moved.Count == 0;
        _moved.Clear();
        (_current, _dealt) = (_dealt, _current);
        // Dealt positions may cost more than the best before them, so progress is measured afresh.
        // If none were waiting, _current is now empty and Run ends.
        _bestCost = int.MaxValue;
    }

    private List<Step> TraceBack()
    {
        var line = new List<Step>();
        // The start has no parent and its step is only a default, so the walk stops before adding
        // it.
        for (var link = _trail[^1]; link.Parent != NoParent; link = _trail[link.Parent])
        {
            line.Add(link.Step);
        }

        line.Reverse();
        return line;
    }
}
