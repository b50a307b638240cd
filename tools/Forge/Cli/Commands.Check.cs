/*
 * Checks bundles and prints what is wrong with them. Check goes through the files of the command
 * line, CheckFile loads one, and CheckArchive judges a bundle already in memory, which lets
 * build-category use it before writing. The exit code depends on problems alone; warnings are
 * printed but fail nothing.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Checking;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int Check(Arguments arguments, Output output)
    {
        arguments.RefuseUnknown();
        if (arguments.Positional.Count == 0)
        {
            throw new UsageException("give the bundle files to check");
        }

        var passed = true;
        foreach (var file in arguments.Positional)
        {
            // The &= operator does not short-circuit, so files after a failed one are still
            // checked and reported.
            passed &= CheckFile(file, output);
        }

        return passed ? ForgeCli.Done : ForgeCli.Problems;
    }

    /// <summary>Checks one bundle file and prints the verdicts; true when it passes.</summary>
    private static bool CheckFile(string file, Output output)
    {
        BundleArchive archive;
        try
        {
            archive = BundleArchive.Load(file);
        }
        catch (BundleFormatException e)
        {
            // A malformed bundle fails only itself. Other exceptions, such as an IOException, pass
            // up to ForgeCli.Run and end the command.
            output.Error($"{file}: {e.Message}");
            return false;
        }

        return CheckArchive(file, archive, output);
    }

    /// <summary>Checks a bundle, named <paramref name="file"/> in what it prints; true when it passes.</summary>
    private static bool CheckArchive(string file, BundleArchive archive, Output output)
    {
        // The archive's content picks the kind of check, so one command line may mix info and
        // category bundles.
        if (BundleChecker.IsInfoBundle(archive))
        {
            var problems = BundleChecker.CheckInfo(archive, warning => output.Line($"{file}: warning: {warning}"));
            foreach (var problem in problems)
            {
                output.Error($"{file}: {problem}");
            }

            output.Line($"{file}: info bundle {(problems.Count == 0 ? "passes" : "FAILS")}");
            return problems.Count == 0;
        }

        var verdicts = BundleChecker.CheckCategory(archive, FairnessRules.Default, DetectorOptions.Default, Environment.ProcessorCount);
        foreach (var verdict in verdicts)
        {
            var where = verdict.Stem is null ? "layout" : "puzzle " + verdict.Stem;
            foreach (var warning in verdict.Warnings)
            {
                output.Line($"{file}: {where}: warning: {warning}");
            }

            foreach (var problem in verdict.Problems)
            {
                output.Error($"{file}: {where}: {problem}");
            }
        }

        // The first verdict is the layout's and the rest are one per puzzle: 31 verdicts mean 30
        // puzzles.
        var puzzles = verdicts.Count - 1;
        var good = verdicts.Skip(1).Count(verdict => verdict.Passed);
        // The layout counts here too, so "30 of 30 puzzles pass" can still end in FAILS.
        var passed = verdicts.All(verdict => verdict.Passed);
        output.Line($"{file}: {good} of {puzzles} puzzles pass{(verdicts[0].Passed ? string.Empty : "; the layout has problems")} - {(passed ? "passes" : "FAILS")}");
        return passed;
    }
}
