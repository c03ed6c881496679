using Skarvo.Platform.Diagnostics;

namespace Nolu.UI_Kit.Windows;

/// <summary>The pages that can be opened. Each template's data is its page's id.</summary>
public sealed class UIPageControllerSettings
{
    public List<Template<BaseUIPage, UIPageId>> uiPages = [];

    /// <summary>Logs an error when no page has the id.</summary>
    public ITemplate<BaseUIPage>? GetPage(UIPageId id)
    {
        var page = uiPages.Find(template => template.Data == id);
        if (page is null)
        {
            EngineLog.Error($"You tried to access UIPage: {id}, this page is not registered in the list of spawnable "
                + "pages go to UIPageControllerSettings and add it there");
        }

        return page;
    }
}
