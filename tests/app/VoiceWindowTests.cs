using System.Runtime.InteropServices;
using Quorvane.Rooms;

namespace Quorvane.App.Tests;

public sealed class VoiceWindowTests
{
    [Fact]
    public void What_one_process_hears_in_its_microphone_comes_out_of_the_others_speaker_only_while_it_is_open_heard_and_pushed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");
        using var server = UdpHost.TryStart(new RoomServer(), port: 0, loopbackOnly: true)!;
        string speech = Path.GetTempFileName();
        // Two minutes of a hum, in the format that SDL's stand-in microphone reads: mono floats at the mixer's rate.
        float[] hum = [.. Enumerable.Range(0, Mixer.Rate * 120).Select(i => 0.37f * MathF.Sin(i * 0.03f))];
        File.WriteAllBytes(speech, MemoryMarshal.AsBytes(hum.AsSpan()).ToArray());

        using var screen = new VirtualScreen();
        using var listenerScreen = new VirtualScreen();
        string arguments = $"--scene dev-room --dev --size 480x360 --server 127.0.0.1:{server.Port}";
        using var listener = new RunningGame($"{arguments} --seed 1", ("DISPLAY", listenerScreen.Display));
        using var talker = new RunningGame(
            $"{arguments} --seed 2",
            ("DISPLAY", screen.Display),
            ("SDL_AUDIO_DISK_INPUT_FILE", speech)
        );
        foreach (var game in new[] { listener, talker })
            game.WaitUntil(
                "it is in the room",
                () => game.Log.Any(line => line.Contains("scene dev-room-inside loaded"))
            );
        screen.Do("search --name Quorvane windowfocus --sync");
        // A window no wider than the screen is placed in its middle; at the left edge its top right is in reach.
        listenerScreen.Do("search --name Quorvane windowfocus --sync windowmove %1 0 0");

        bool IsHeard() => listener.Sound().TakeLast(Mixer.Rate).Any(sample => sample > 0.1f);
        int before = listener.Sound().Length;
        listener.WaitUntil("a second has been played", () => listener.Sound().Length > before + 2 * Mixer.Rate);
        Assert.False(IsHeard());

        screen.Do("key m");
        listener.WaitUntil("the hum is heard", IsHeard);

        // The listener stops its ears with the speaker button, whose first press keeps a hearing client hearing.
        ClickHearing();
        int clicked = listener.Sound().Length;
        listener.WaitUntil("a second has been played", () => listener.Sound().Length > clicked + 2 * Mixer.Rate);
        // On a busy machine speech comes in fits, so it is waited for; ears that had closed would never hear it.
        listener.WaitUntil("the hum is still heard", IsHeard);
        ClickHearing();
        listener.WaitUntil("the deafened listener hears nothing", () => !IsHeard());
        ClickHearing();
        listener.WaitUntil("the hum is heard again", IsHeard);

        // Once the talk button has been let go, only holding it sends.
        screen.Do("key t");
        listener.WaitUntil("the talker who lets go is not heard", () => !IsHeard());
        screen.Do("keydown t");
        listener.WaitUntil("the talker who holds the button is heard", IsHeard);
        screen.Do("keyup t");
        listener.WaitUntil("the talker who lets go again is not heard", () => !IsHeard());

        screen.Do("keydown t");
        listener.WaitUntil("the hum is heard while pushed", IsHeard);
        screen.Do("key m");
        listener.WaitUntil("the hum has ended", () => !IsHeard());
        screen.Do("keyup t");
        File.Delete(speech);

        // The speaker button stands second from the right of the row of voice buttons at the top right.
        void ClickHearing() => listenerScreen.Do($"mousemove {HearingX} {HearingY} click 1");
    }

    private const int HearingX = VirtualScreen.Width - 116;
    private const int HearingY = 21;
}
