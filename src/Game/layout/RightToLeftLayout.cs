using System.Numerics;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// Mirrors the screens for a language written from right to left, and back: every control, label and
/// <see cref="Mirrored"/> node that hangs from the middle of its parent changes sides (so back and next,
/// yes and no, hint and pause, the sound switches and the header swap places), and labels set to one
/// side align to the other. Nothing inside a mask is touched: the pictures, the gallery and the strip
/// keep their own arrangement (the strip runs from the right by itself). UI thread only.
/// </summary>
public sealed class RightToLeftLayout
{
    private readonly Node _root;
    private readonly TranslateManager _translate;
    private bool _mirrored;

    public RightToLeftLayout(Node root, TranslateManager translate)
    {
        _root = root;
        _translate = translate;
        translate.LanguageLoaded += Apply;
    }

    /// <summary>Whether the screens are mirrored now.</summary>
    public bool IsMirrored => _mirrored;

    private void Apply()
    {
        if (_translate.IsRightToLeft == _mirrored)
        {
            return;
        }

        _mirrored = _translate.IsRightToLeft;
        Flip(_root);
    }

    private static void Flip(Node node)
    {
        if (node.GetComponent<Mask>() is not null)
        {
            return;
        }

        var hangsFromMiddle = node.AnchorMin.X == 0.5f && node.AnchorMax.X == 0.5f;
        var label = node.GetComponent<Label>();
        if (hangsFromMiddle && (label is not null || node.GetComponent<Button>() is not null || node.GetComponent<Mirrored>() is not null))
        {
            node.AnchoredPosition = node.AnchoredPosition with { X = -node.AnchoredPosition.X };
            node.Pivot = new Vector2(1 - node.Pivot.X, node.Pivot.Y);
        }

        if (label is not null && label.Style.Align != TextAlign.Center)
        {
            label.Style = label.Style with { Align = label.Style.Align == TextAlign.Left ? TextAlign.Right : TextAlign.Left };
        }

        foreach (var child in node.Children)
        {
            Flip(child);
        }
    }
}
