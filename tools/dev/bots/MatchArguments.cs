/*
 * Declares the command-line options for playing a match and turns their parsed values into a
 * MatchOptions. The constructor adds the options to a command, and Read later looks the values up
 * through the same option objects, so an instance can only read the results of the command it was
 * built with.
 */
using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>The options that every command which plays the level has.</summary>
public sealed class MatchArguments
{
    private readonly Option<int> players = new("--players") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> enemy = new("--enemy") { Description = "The hunter, 0 to 3." };
    private readonly Option<int> variant = new("--variant") { Description = "The layout of items, 0 to 2." };
    private readonly Option<int> seed = new("--seed");
    private readonly Option<int> lag = new("--lag") { Description = "Milliseconds, one way." };
    private readonly Option<int> loss = new("--loss") { Description = "Per cent of packets." };
    private readonly Option<bool> udp = new("--udp") { Description = "Real sockets, in real time." };
    private readonly Option<int> frame = new("--frame")
    {
        Description = "Milliseconds a frame, to play as a slow machine would, in virtual time.",
    };

    public MatchArguments(Command command)
    {
        foreach (var option in new Option[] { players, enemy, variant, seed, lag, loss, udp, frame })
            command.Add(option);
    }

    /// <summary>
    /// Units change here: milliseconds become seconds and per cent a fraction, so --lag 80 gives
    /// 0.08 and --loss 5 gives 0.05. One player is online only with --udp. A frame of zero, which
    /// is also what a left-out option reads as, falls back to Match.FrameTime.
    /// </summary>
    public MatchOptions Read(ParseResult arguments) =>
        new(Level.Scene)
        {
            Players = arguments.GetValue(players),
            Online = arguments.GetValue(players) > 1 || arguments.GetValue(udp),
            Enemy = arguments.GetValue(enemy),
            Layout = arguments.GetValue(variant),
            Seed = arguments.GetValue(seed),
            Lag = arguments.GetValue(lag) / 1000f,
            Loss = arguments.GetValue(loss) / 100f,
            Udp = arguments.GetValue(udp),
            Frame = arguments.GetValue(frame) is > 0 and var milliseconds ? milliseconds / 1000f : Match.FrameTime,
        };
}
