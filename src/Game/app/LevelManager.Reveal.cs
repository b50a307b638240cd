using System.Numerics;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    // The lose screen's "show me where" panel; the layout supplies it.
    public Node revealPanel = null!;
    public Node revealTopImage = null!;
    public Node revealBotImage = null!;
    public Template revealOutlineTemplate = null!;

    /// <summary>Extra room around a region's outline, in picture units, so the outline does not cover the difference.</summary>
    private const float OutlineMargin = 30f;

    /// <summary>
    /// Over the lose screen: both pictures as they were, with the differences that were not found
    /// outlined. It only shows; no counter, key or screen of the puzzle changes.
    /// </summary>
    public void ShowMissedDifferences()
    {
        Outline(revealTopImage, topImage, InfoAndIconLoader.topColliderRect);
        Outline(revealBotImage, botImage, InfoAndIconLoader.botColliderRect);
        revealPanel.SetActive(true);
    }

    public void HideMissedDifferences() => revealPanel.SetActive(false);

    private void Outline(Node copy, Node picture, Node? regions)
    {
        for (var i = copy.ChildCount - 1; i >= 0; i--)
        {
            copy.GetChild(i).Destroy();
        }

        var source = picture.GetComponent<Image>();
        if (copy.GetComponent<Image>() is { } image && source is not null)
        {
            image.Sprite = source.Sprite;
            image.Color = source.Color;
        }

        copy.SizeDelta = picture.Size;
        if (regions is null)
        {
            return;
        }

        // Measured on the canvas and brought back into the picture's own units, so zoom and pan do not matter.
        var scale = picture.WorldScale;
        foreach (var region in regions.Children)
        {
            if (region.GetComponent<GoodClickDetector>() is not { isClicked: false })
            {
                continue;
            }

            var rect = region.WorldRect;
            var outline = revealOutlineTemplate.Instantiate(copy);
            outline.AnchoredPosition = new Vector3(picture.WorldToLocal(rect.Center), 0);
            outline.SizeDelta = new Vector2(rect.Width / scale.X, rect.Height / scale.Y) + new Vector2(OutlineMargin * 2);
            outline.Scale = Vector3.One;
        }
    }
}
