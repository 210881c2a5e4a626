namespace Quorvane.Engine;

/// <summary>A microphone. It captures nothing while closed.</summary>
public interface IMicrophone
{
    /// <summary>False once closed, and when the device has gone.</summary>
    bool IsOpen { get; }

    /// <summary>Starts handing over mono samples at <see cref="Mixer.Rate"/>, on any one thread. It may fail to open.</summary>
    void Open(Action<ReadOnlySpan<float>> heard);

    void Close();
}
