/*
 * Lets an automation script call a public method by name through reflection. Call splits
 * "CLASS.OPERATION", finds the target object in a table, picks a method by name and number of
 * arguments, and converts each text argument before invoking it. Mistakes in the name and failures
 * inside the operation come out as AutomationException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace SpotTheDifference.App.Automation;

/// <summary>
/// The "call CLASS.OPERATION [ARG ...]" command: a public operation of one of the scene's managers,
/// called as a control of the layout would call it, with its text arguments converted to the
/// operation's parameter types.
/// </summary>
public sealed class AutomationCalls(GameApp game)
{
    /// <summary>
    /// Holds the objects themselves, as they were when this class was built; a manager replaced
    /// later has to be registered again under its name.
    /// </summary>
    private readonly Dictionary<string, object> _targets = new(StringComparer.Ordinal)
    {
        ["LevelManager"] = game.LevelManager,
        ["InfoAndIconLoader"] = game.Loader,
        ["AudioManager"] = game.Audio,
        ["TranslateManager"] = game.Translate,
        ["Zoom"] = game.Zoom,
    };

    /// <summary>Adds a manager that joins the scene later (the zoom controller of the gameplay screen).</summary>
    public void Register(string className, object target) => _targets[className] = target;

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The managers are the game's own types, which a trimmed release keeps whole (TrimmerRootAssembly in Game.csproj).")]
    public void Call(string qualified, string[] args)
    {
        var dot = qualified.IndexOf('.', StringComparison.Ordinal);
        // Refuses both a missing dot (-1) and an empty class name (0). The split is at the first
        // dot.
        if (dot < 1 || !_targets.TryGetValue(qualified[..dot], out var target))
        {
            throw new AutomationException($"'{qualified}' is not CLASS.OPERATION of {string.Join(", ", _targets.Keys)}");
        }

        var name = qualified[(dot + 1)..];
        // Argument types play no part in the choice: of two overloads with equally many
        // parameters, the first one reflection lists is taken. Optional parameters must be given
        // too, as they count in the length.
        var method = target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .FirstOrDefault(m => m.Name == name && m.GetParameters().Length == args.Length && m.DeclaringType != typeof(object))
            ?? throw new AutomationException($"{qualified} with {args.Length} argument(s) is not an operation");
        var parameters = method.GetParameters();
        var values = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            values[i] = Convert(args[i], parameters[i].ParameterType);
        }

        try
        {
            // The return value is dropped, so a script sees only the effects of the call.
            method.Invoke(method.IsStatic ? null : target, values);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the operation threw; the inner message is the one that tells
            // the script's reader something.
            throw new AutomationException($"{qualified} failed: {e.InnerException.Message}");
        }
    }

    private static object? Convert(string text, Type type)
    {
        if (type == typeof(string))
        {
            return text;
        }

        if (type == typeof(bool))
        {
            return bool.Parse(text);
        }

        if (type == typeof(int))
        {
            return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }

        if (type == typeof(float))
        {
            return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        // Reached only by types not handled above, so "null" for a string parameter stays the
        // four-letter text, while for a class or an int? it passes a real null. Other text is
        // refused, so an int? cannot be given "5".
        if (Nullable.GetUnderlyingType(type) is not null || !type.IsValueType)
        {
            return text == "null" ? null : throw new AutomationException($"cannot pass '{text}' as {type.Name}");
        }

        throw new AutomationException($"cannot pass '{text}' as {type.Name}");
    }
}
