using Skarvo.Platform.Diagnostics;

namespace Nolu.UI_Kit.Windows;

/// <summary>The popups that can be opened. Each template's data is its popup's id.</summary>
public sealed class UIPopUpControllerSettings
{
    public List<Template<BaseUIPopUp, UIPopUpId>> popUps = [];

    /// <summary>Logs an error when no popup has the id.</summary>
    public ITemplate<BaseUIPopUp>? GetPopUp(UIPopUpId id)
    {
        var popUp = popUps.Find(template => template.Data == id);
        if (popUp is null)
            EngineLog.Error($"The popup {id} is not registered in UIPopUpControllerSettings.");

        return popUp;
    }
}
