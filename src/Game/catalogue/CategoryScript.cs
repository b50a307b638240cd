using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// One tile of the category strip. Children by index: 1 the download marker, 3 the name label. The name
/// label is set again each time the tile is shown, so a language loaded meanwhile shows on it. UI thread.
/// </summary>
public sealed class CategoryScript : Component
{
    public const int DownloadMarkerIndex = 1;
    public const int NameLabelIndex = 3;

    /// <summary>The tile tapped last; its download marker goes once its category has loaded.</summary>
    public static CategoryScript? lastClickedCategory;

    public string myName = "";

    public Button button = null!;

    public Node DownloadMarker => Node.GetChild(DownloadMarkerIndex);

    public void SetName(string _name)
    {
        myName = _name;
        RefreshName();
        button = Node.GetComponent<Button>() ?? throw new InvalidOperationException($"Category tile '{Node.Name}' has no button.");
        button.RemoveAllListeners();
        button.AddListener(() => OnCategoryClick(true));
    }

    public void OnCategoryClick(bool playAudio)
    {
        lastClickedCategory = this;
        SelectCategory(myName);
        if (playAudio)
        {
            AudioManager.Instance?.PlayClickSound();
        }

        LevelManager.Instance?.SelectCategory(Node, string.Empty);
    }

    public void SelectCategory(string name) => InfoAndIconLoader.Instance?.LoadCategory(name, false);

    public override void OnShown()
    {
        if (myName.Length > 0)
        {
            RefreshName();
        }
    }

    private void RefreshName()
    {
        if (Node.ChildCount > NameLabelIndex && Node.GetChild(NameLabelIndex).GetComponent<Label>() is { } label)
        {
            label.Text = CategoryKeys.DisplayName(myName);
        }
    }
}
