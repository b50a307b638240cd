/*
 * Draws a run of numbered puzzles for one theme and writes each as a pair of pictures with its
 * region set; a second command lists the theme names. Generate checks the whole command line
 * before it draws anything, then takes each number through generation, region building and
 * writing. Each puzzle is on disk before the next one starts, so an interrupted run keeps what it
 * has finished.
 */
using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Forge.Cli;

/// <summary>The commands of the authoring tool, one file each.</summary>
internal static partial class Commands
{
    public static int Generate(Arguments arguments, Output output)
    {
        var theme = ThemeNamed(arguments.RequiredText("theme", "NAME"));
        var seed = arguments.Seed("seed", 0);
        var folder = arguments.RequiredText("out", "DIR");
        var count = arguments.Int("count", 1, 1, 300);
        var first = arguments.Int("first", 1, 1, 100000);
        // The size of the whole gallery, which places a puzzle on the difficulty curve. It cannot
        // be less than the last number drawn: first 11 with count 10 needs at least 20, which is
        // also the default.
        var of = arguments.Int("of", first + count - 1, first + count - 1, 100300);
        var (width, height) = arguments.Size("size", (ContentBuilder.DefaultWidth, ContentBuilder.DefaultHeight));
        var verbose = arguments.Flag("verbose");
        arguments.RefuseUnknown();
        if (arguments.Positional.Count > 0)
        {
            throw new UsageException($"unexpected \"{arguments.Positional[0]}\"");
        }

        for (var number = first; number < first + count; number++)
        {
            var started = Stopwatch.GetTimestamp();
            var stage = new DifficultyCurve(number, of).Stage;
            // The seed is mixed with the puzzle's own number, not its place in this run, so number
            // 7 gets the same seed alone or within 1 to 20. To draw a gallery in parts, pass the
            // same "of" each time, since the generator takes it too.
            var puzzle = PuzzleGenerator.Generate(theme, SeededRandom.Mix(seed, (ulong)number), number, of, width, height, FairnessRules.Default, DetectorOptions.Default, verbose ? line => output.Line("  " + line) : null);
            // Regions come from what was detected in the pictures, not from the planned
            // differences, which only the printed line uses.
            var regions = TapRegions.ToTemplate(TapRegions.From(puzzle.Detected, width, height, DetectorOptions.Default, FairnessRules.Default), width, height);
            var pair = PuzzleFolder.Pair(folder, number.ToString(CultureInfo.InvariantCulture));
            PuzzleFolder.Write(pair, puzzle.Top.EncodePng(), puzzle.Bottom.EncodePng(), regions);
            output.Line(string.Create(CultureInfo.InvariantCulture,
                $"[{number - first + 1}/{count}] {pair.TopPath} ({stage}): {string.Join(", ", puzzle.Plan.Differences.Select(d => d.Describe()))} ({Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s)"));
        }

        return ForgeCli.Done;
    }

    /// <summary>
    /// Turns the catalogue's ArgumentException into a UsageException, so a wrong theme name is
    /// reported like other command line mistakes.
    /// </summary>
    private static Theme ThemeNamed(string name)
    {
        try
        {
            return ThemeCatalogue.Named(name);
        }
        catch (ArgumentException e)
        {
            throw new UsageException(e.Message);
        }
    }

    /// <summary>
    /// Reads no option before the refusal, so any option given is an error.
    /// </summary>
    public static int Themes(Arguments arguments, Output output)
    {
        arguments.RefuseUnknown();
        foreach (var theme in ThemeCatalogue.All)
        {
            output.Line(theme.Name);
        }

        return ForgeCli.Done;
    }
}
