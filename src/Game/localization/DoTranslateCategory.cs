using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Localization;

/// <summary>
/// Sets its label to the translated name of the category its parent object stands for, each time it is
/// shown. A label outside a category (no parent, no text label) is a layout slip: it is logged and the
/// label keeps its text.
/// </summary>
public sealed class DoTranslateCategory(ILog log) : Component
{
    public override void OnShown()
    {
        var label = Node.GetComponent<Label>();
        var parent = Node.Parent;
        if (label is null || parent is null)
        {
            log.Line($"DoTranslateCategory on '{Node.Name}': " + (label is null ? "the object has no text label" : "the object has no parent"));
            return;
        }

        label.Text = CategoryKeys.DisplayName(parent.Name);
    }
}
