using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Widgets;

namespace Nolu.Audio;

/// <summary>A smart button that sounds at every click, also at those that it drops for coming too quickly.</summary>
public class AudioSmartButton(Action? onClick = null) : SmartButton(onClick)
{
    public AudioSampleID Sample { get; set; } = AudioSampleID.UI_ButtonClick_Generic;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Sample.Play();

        base.OnPointerClick(pointer);
    }
}
