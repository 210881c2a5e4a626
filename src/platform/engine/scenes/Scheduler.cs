/*
 * Runs each routine or delayed call as a Job, which holds its iterator, its current wait and the
 * outer routines that wait for a nested one. Start and CallLater run a new job at once up to its
 * first wait. World.Step then calls the Resume methods after each physics step, after the frame
 * callbacks and at the end of the frame, and each advances the jobs due in its phase. Stop only
 * marks jobs as ended; ResumeEndOfFrame removes them after its pass, so the list never shrinks
 * while it is walked.
 */
using System.Collections.Concurrent;
using Moment = Quorvane.Engine.After.Moment;

namespace Quorvane.Engine;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    private sealed class Job(Component owner, string name, Routine body, bool isCall)
    {
        public readonly Component Owner = owner;
        public readonly string Name = name;
        public readonly bool IsCall = isCall;
        public Routine Body = body;
        public Stack<Routine>? Callers;
        public After Wait;
        public double Due;
        public long WaitingSince;
        public bool Ended;
    }

    private static readonly ConcurrentDictionary<Type, string> names = [];
    private readonly List<Job> jobs = [];

    /// <summary>The name of the method that made a routine; the compiler calls its iterator "&lt;Name&gt;d__N".</summary>
    public static string NameOf(Routine routine) =>
        names.GetOrAdd(routine.GetType(), type => type.Name.Split('<', '>') is [_, var name, ..] ? name : type.Name);

    public void Start(Component owner, Routine routine) => Add(new Job(owner, NameOf(routine), routine, isCall: false));

    public void CallLater(Component owner, Action call, float seconds) =>
        Add(new Job(owner, call.Method.Name, Delayed(call, seconds), isCall: true));

    /// <summary>Ends the owner's routines or its delayed calls: those of one name, or all of them.</summary>
    public void Stop(Component owner, string? name, bool calls)
    {
        foreach (var job in jobs)
            if (job.Owner == owner && job.IsCall == calls && (name is null || job.Name == name))
                job.Ended = true;
    }

    /// <summary>
    /// A job ends only once its body has returned, so a delayed call that asks about itself while
    /// it runs gets true, unless it was stopped.
    /// </summary>
    public bool IsPending(Component owner, string name, bool calls)
    {
        foreach (var job in jobs)
            if (job.Owner == owner && job.IsCall == calls && !job.Ended && job.Name == name)
                return true;
        return false;
    }

    public void ResumeAfterPhysicsStep() => Resume(Moment.PhysicsStep);

    public void ResumeFrame() => Resume(Moment.NextFrame);

    public void ResumeEndOfFrame()
    {
        Resume(Moment.EndOfFrame);
        jobs.RemoveAll(static job => job.Ended);
    }

    private static Routine Delayed(Action call, float seconds)
    {
        yield return After.Seconds(seconds);
        call();
    }

    private void Add(Job job)
    {
        // The flag and the list entry come before Advance, because the body runs in there and may
        // stop itself or deactivate its object, and both must find the job.
        job.Owner.HasScheduled = true;
        jobs.Add(job);
        Advance(job);
    }

    private void Resume(Moment phase)
    {
        // The count is taken beforehand: a job started during the pass has already run to its
        // first wait in Add and is not looked at again until a later pass.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            job.Ended |= !job.Owner.Exists;
            if (!job.Ended && IsDue(job, phase))
                Advance(job);
        }
    }

    private bool IsDue(Job job, Moment phase)
    {
        var kind = job.Wait.Kind;
        if (phase != Moment.NextFrame || kind is Moment.PhysicsStep or Moment.EndOfFrame)
            return kind == phase;
        // A wait begun at frame count 10 is due at 11 at the earliest. Without this, a routine
        // started earlier in a step could resume within that same step.
        return job.WaitingSince < world.Time.FrameCount
            && kind switch
            {
                Moment.GameTime => world.Time.Precise >= job.Due,
                Moment.RealTime => world.Time.RealPrecise >= job.Due,
                _ => true,
            };
    }

    // Iterators are never disposed: stopping a routine runs no clean-up.
    private void Advance(Job job)
    {
        try
        {
            // A missing condition counts as met, since null is not false. A condition is tested as
            // soon as it is yielded, so one that already holds costs no frame.
            while (job.Wait.Condition?.Invoke() != false)
            {
                if (!job.Body.MoveNext())
                {
                    // Drops the finished routine's last wait, so that its caller goes on at once
                    // without testing that condition again.
                    job.Wait = default;
                    if (job.Callers is not { Count: > 0 })
                    {
                        job.Ended = true;
                        return;
                    }
                    job.Body = job.Callers.Pop();
                    continue;
                }

                job.Wait = job.Body.Current;
                if (job.Wait.Nested is { } nested)
                {
                    (job.Callers ??= []).Push(job.Body);
                    job.Body = nested;
                }
                else if (job.Wait.Condition is null)
                    break;
            }
            var time = world.Time;
            // The allowance keeps a wait of whole frames from lasting one frame more through rounding.
            job.Due = (job.Wait.Kind == Moment.RealTime ? time.RealPrecise : time.Precise) + job.Wait.Duration - 1e-6;
            job.WaitingSince = time.FrameCount;
        }
        catch (Exception exception)
        {
            // Ends the whole job: outer routines waiting in Callers neither see the exception nor
            // resume, while other jobs carry on.
            job.Ended = true;
            world.Log.Exception(exception, job.Owner);
        }
    }
}
