/*
 * Keeps delayed calls and routines in one list of jobs, each tied to an owning component. After
 * BeginFrame counts a frame, Step passes to Advance the jobs that are due and were scheduled in an
 * earlier frame. Cancelling only marks a job as over; Step alone removes it, so running jobs may
 * add or cancel others.
 */
namespace Musterfield.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Delay, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Task answer) => Until(() => answer.IsCompleted);
}

/// <summary>The delayed calls and routines of all components.</summary>
sealed class Schedule(GameTime time, ILog log)
{
    sealed class Job(Component owner)
    {
        public readonly Component Owner = owner;
        public Action? Call;
        public IEnumerator<Wait>? Routine;
        public double Due;
        public long Frame;
        public bool Over;
    }

    readonly List<Job> _jobs = [];
    long _frame;

    public void After(Component owner, float seconds, Action call) =>
        _jobs.Add(
            new Job(owner)
            {
                Call = call,
                Due = time.Elapsed + seconds,
                Frame = _frame,
            }
        );

    public void Cancel(Component owner, Action call)
    {
        // Delegates compare by target and method, so a method group passed anew still matches.
        foreach (var job in _jobs)
            job.Over |= job.Owner == owner && job.Call == call;
    }

    public void Run(Component owner, IEnumerable<Wait> routine)
    {
        var job = new Job(owner) { Routine = routine.GetEnumerator() };
        _jobs.Add(job);
        // The first stretch runs before this returns; the job is already listed, so StopRoutines
        // called from within it takes hold.
        Advance(job, isFirst: true);
    }

    public void StopRoutines(Component owner)
    {
        foreach (var job in _jobs)
            job.Over |= job.Owner == owner && job.Routine != null;
    }

    public void BeginFrame() => _frame++;

    public void Step()
    {
        // Indexed, because a job that adds another would break a foreach.
        for (int i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            job.Over |= !job.Owner.IsAlive;
            if (!job.Over && job.Frame < _frame && job.Due <= time.Elapsed)
                Advance(job, isFirst: false);
            // Runs the finally blocks of a routine stopped half-way.
            if (job.Over)
                job.Routine?.Dispose();
        }
        _jobs.RemoveAll(static job => job.Over);
    }

    void Advance(Job job, bool isFirst)
    {
        try
        {
            if (job.Routine is not { } routine)
            {
                job.Over = true;
                job.Call!();
            }
            else if (isFirst || routine.Current.Condition?.Invoke() != false)
            {
                // Seconds(0.5f) yielded at 10 is due at 10.5; Frame is due at once, but the stored
                // frame number holds it until the next.
                if (routine.MoveNext())
                    (job.Due, job.Frame) = (time.Elapsed + routine.Current.Delay, _frame);
                else
                    job.Over = true;
            }
        }
        catch (Exception error) when (error is not FatalException)
        {
            // A fault ends this job alone, while a FatalException leaves Step or Run.
            job.Over = true;
            log.Fault(job.Owner.Node.Path, error);
        }
    }
}
