/*
 * Reads the command line with System.CommandLine into an Options record. Parse declares the
 * options, throws on the first error, and only then invokes the command, whose action fills in the
 * record. Help and version run actions of their own instead, which is why the record can still be
 * null at the end.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Wanders.Game.Core;

namespace Wanders.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string DataDir, TimeProvider? Clock = null, int? Seed = null, string? Scene = null, string? SettingsFile = null)
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise the result
    /// would be an empty string.
    /// </summary>
    private static string UsualDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "MirelloWanders");

    /// <summary>Null when the arguments only asked for help or the version, which has then been printed.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] arguments)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Keep the saved game and the log here instead of in {UsualDataDir}",
        };
        var now = new Option<TimeProvider>("--now")
        {
            HelpName = "LOCAL-TIME[+OFFSET]",
            Description = "Start the clock at this time, such as 2027-04-01T21:30 or 2027-04-01T21:30+09:00",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Expecting("a time such as 2027-04-01T21:30 or 2027-04-01T21:30+09:00", ShiftedClock.StartingAt,
                clock => clock.Start.Year >= Earliest && clock.Start.DateTime < RecordCheck.TooLate,
                $"a time from {Earliest} to {RecordCheck.TooLate.Year - 1}, the years that a saved game can hold"),
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Draw the same random numbers on every run",
            CustomParser = Expecting<int?>("a whole number",
                text => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null),
        };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Open this scene instead of the first" };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "Read these settings over those in the settings.json beside the game",
        };

        Options? options = null;
        var command = new RootCommand("Mirello Wanders, a cosy game of small journeys.") { dataDir, now, seed, scene, settings };
        // An option that was not given yields null, and only the data folder gets its default
        // here.
        command.SetAction(given => options = new(
            given.GetValue(dataDir) ?? UsualDataDir,
            given.GetValue(now),
            given.GetValue(seed),
            given.GetValue(scene),
            given.GetValue(settings)));

        var result = command.Parse(arguments);
        // This must come before Invoke, which would print the errors itself instead of letting the
        // caller report them.
        if (result.Errors is [var first, ..])
            throw new LaunchException($"{first.Message} See --help.");
        result.Invoke();
        // An empty argument, as in --data-dir "", parses without error. After help or version the
        // record is null and matches neither pattern.
        if (options is { DataDir: "" } or { SettingsFile: "" })
            throw new LaunchException("A path cannot be empty.");
        return options;
    }

    private const int Earliest = 1900;

    /// <summary>
    /// Makes a parser that reports a null from parse as malformed and a false from fits as out of
    /// range; without fits, each parsed value passes. Thus --seed 12x fails with "--seed needs a
    /// whole number, not '12x'." A value out of range is still returned, but the error added makes
    /// Parse throw.
    /// </summary>
    private static Func<ArgumentResult, T?> Expecting<T>(
        string expected, Func<string, T?> parse, Func<T, bool>? fits = null, string within = "") => argument =>
    {
        var text = argument.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
            argument.AddError($"{argument.Argument.Name} needs {expected}, not '{text}'.");
        else if (fits?.Invoke(value) == false)
            argument.AddError($"{argument.Argument.Name} needs {within}, not '{text}'.");
        return value;
    };
}
