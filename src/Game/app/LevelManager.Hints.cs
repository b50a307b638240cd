using System.Numerics;
using SpotTheDifference.Audio;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>How long a hint marker stays, and the hint control with it disabled.</summary>
    public const double HintSeconds = 4.0;

    /// <summary>
    /// Points out one difference still to be found, chosen at random, on the top picture for four
    /// seconds. Hints are unlimited but one at a time; each marks the puzzle as hinted.
    /// </summary>
    public void UseHint()
    {
        if (currentHint is { IsDestroyed: false })
        {
            return;
        }

        didUseHint = true;
        AudioManager.Instance?.PlayHintSound();

        var region = ShownRegions(topImage)
            .Select(detector => (Key: Guid.NewGuid(), Detector: detector))
            .OrderBy(pair => pair.Key)
            .Select(pair => pair.Detector)
            .FirstOrDefault(detector => !detector.isClicked);
        if (region is null)
        {
            return;
        }

        var marker = hintTemplate.Instantiate(region.Node);
        marker.AnchoredPosition = Vector3.Zero;
        marker.Scale = Vector3.One;
        currentHint = marker;
        useHintButton.Interactable = false;
        Invoke(DestroyHint, HintSeconds);
    }

    /// <summary>Ends a hint; the marker may already be gone with the region set it sat on.</summary>
    public void DestroyHint()
    {
        useHintButton.Interactable = true;
        currentHint?.Destroy();
        currentHint = null;
    }

    private static IEnumerable<GoodClickDetector> ShownRegions(Node root)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            if (child.GetComponent<GoodClickDetector>() is { } detector)
            {
                yield return detector;
            }

            foreach (var below in ShownRegions(child))
            {
                yield return below;
            }
        }
    }
}
