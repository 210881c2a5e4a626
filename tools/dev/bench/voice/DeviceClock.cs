using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>
/// Watches, about once a millisecond, how far one game has read its microphone's file and how far another has written
/// its speaker's, so that a sample can be given the time at which it went in and the time at which it came out.
/// </summary>
public sealed class DeviceClock : IDisposable
{
    private readonly List<(double Time, long Read, long Written)> looks = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Thread thread;
    private volatile bool stopped;

    public DeviceClock(GameProcess talker, GameProcess listener)
    {
        thread = new Thread(() =>
        {
            while (!stopped)
            {
                var look = (clock.Elapsed.TotalSeconds, talker.MicrophoneRead(), listener.SpeakerWritten());
                lock (looks)
                    looks.Add(look);
                Thread.Sleep(1);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        thread.Start();
    }

    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>The longest time between two looks so far, which bounds how exact the other figures are.</summary>
    public double Resolution
    {
        get
        {
            lock (looks)
                return looks.Zip(looks.Skip(1), (a, b) => b.Time - a.Time).DefaultIfEmpty().Max();
        }
    }

    /// <summary>
    /// The last look before the microphone had read past a byte of its file, since it was opened after
    /// <paramref name="since"/>: the earliest the sample can have gone in. Null if it has not been read yet.
    /// </summary>
    public double? ReadAt(long offset, double since)
    {
        lock (looks)
        {
            int first = looks.FindIndex(look => look.Time >= since && look.Read >= 0);
            if (first < 0)
                return null;
            int past = looks.FindIndex(first, look => look.Read > offset);
            return past < 0 ? null : looks[Math.Max(first, past - 1)].Time;
        }
    }

    /// <summary>
    /// When the speaker played a frame: the look that first saw it written, and the time to play what was written
    /// before it since the look before. Null if it has not been written yet.
    /// </summary>
    public double? PlayedAt(long frame)
    {
        long offset = frame * GameProcess.SpeakerBytesPerFrame;
        lock (looks)
        {
            int past = looks.FindIndex(look => look.Written > offset);
            if (past <= 0)
                return null;
            long before = looks[past - 1].Written;
            return looks[past].Time + (offset - before) / (double)(GameProcess.SpeakerBytesPerFrame * Mixer.Rate);
        }
    }

    /// <summary>How many frames the speaker had written by a time.</summary>
    public long WrittenBy(double time)
    {
        lock (looks)
        {
            int past = looks.FindIndex(look => look.Time > time);
            var look = past switch
            {
                0 => looks[0],
                < 0 => looks[^1],
                _ => looks[past - 1],
            };
            return look.Written / GameProcess.SpeakerBytesPerFrame;
        }
    }

    public void Dispose()
    {
        stopped = true;
        thread.Join();
    }
}
