using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// Gives every control of the screens the tap sound, except those whose operation plays a sound of its
/// own (the tutorial's page controls click, the hint control chimes), so no control is silent and none
/// sounds twice.
/// </summary>
public static class ClickSounds
{
    public static void AddTo(Node root, LevelManager levelManager)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (node.GetComponent<Button>() is { } button && !PlaysItsOwnSound(node))
            {
                button.AddListener(levelManager.PlayClickSound);
            }

            foreach (var child in node.Children)
            {
                pending.Push(child);
            }
        }
    }

    private static bool PlaysItsOwnSound(Node node) =>
        node.Name == "useHintButton"
        || (node.Name is "NextButton" or "PreviousButton"
            && node.Parent?.Parent?.Name is { } screen && screen.StartsWith("tutorial", StringComparison.Ordinal));
}
