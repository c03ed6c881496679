using Nolu.Tutorial.Focus;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>Makes the overlay's texts, and takes them all down again.</summary>
public sealed class TutorialTextSpawner : UIComponent
{
    private readonly List<TutorialText> spawnedItems = [];

    /// <param name="highlight">What a text that is anchored to the highlight follows.</param>
    public TutorialText SpawnText(TutorialTextContent content, TutorialFocusBase? highlight)
    {
        var text = Node.AddChild(new TutorialText(content));
        if (!content.anchorToHighlight)
            text.SetPosition(content.position);
        else if (highlight is not null)
            text.SetTarget(highlight.Widget, content.position);

        spawnedItems.Add(text);
        return text;
    }

    public void HideAll()
    {
        foreach (var text in spawnedItems)
        {
            if (text.Exists())
                text.HideAll();
        }

        spawnedItems.Clear();
    }
}
