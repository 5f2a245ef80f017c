namespace Patience.Engine.Routines;

/// <summary>The running routines of a stage, resumed in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public double NextDueTime
    {
        get
        {
            var next = double.PositiveInfinity;
            foreach (var routine in _routines)
            {
                if (routine.IsRunning) next = Math.Min(next, routine.DueTime);
            }
            return next;
        }
    }

    public void Add(Routine routine) => _routines.Add(routine);

    /// <summary>Steps the routines that are due. True when one of them was not a watch.</summary>
    public bool Resume(bool atEndOfFrame)
    {
        var hasWorked = false;

        // Routines started meanwhile have had their first step already.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDue(atEndOfFrame)) continue;
            hasWorked |= !routine.IsWatch;
            routine.Step();
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
        return hasWorked;
    }
}
