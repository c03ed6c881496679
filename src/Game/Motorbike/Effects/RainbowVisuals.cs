using Game.Foundation.Theming;

namespace Game.Motorbike.Effects;

/// <summary>The hidden switch of the rainbow mode: a sequence of presses on two buttons.</summary>
public sealed class RainbowVisuals : Component
{
    private const string Sequence = "LRLRLLRR";

    private int presses;

    public RainbowVisuals(Button leftButton, Button rightButton)
    {
        leftButton.Clicked += () => Press('L');
        rightButton.Clicked += () => Press('R');
    }

    private void Press(char side)
    {
        presses = side == Sequence[presses] ? presses + 1 : 0;
        if (presses < Sequence.Length)
            return;

        presses = 0;
        RainbowTheming.Instance.Activate();
    }
}
