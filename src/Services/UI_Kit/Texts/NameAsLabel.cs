using Nolu.Utilities;

namespace Nolu.UI_Kit.Texts;

/// <summary>
/// Shows its node's name through a text setter: the one given, or else the first on or under the node.
/// </summary>
public sealed class NameAsLabel(SetTextCore? label = null) : Component
{
    private StringCaseUtility.StringCases useCase = StringCaseUtility.StringCases.Title;

    public enum UpdateType
    {
        Once,
        Always,
    }

    public UpdateType Update { get; init; }

    /// <summary>The node's name. What is written is converted to the letter case in use.</summary>
    public string Text
    {
        get => Node.Name;
        set
        {
            Node.Name = value.ConvertCase(useCase);
            UpdateText();
        }
    }

    public void SetCase(StringCaseUtility.StringCases letterCase)
    {
        useCase = letterCase;
        Text = Node.Name;
    }

    public void UpdateText() => (label ??= Node.GetInChildren<SetTextCore>())?.SetText(Node.Name);

    protected override void OnStart() => Text = Node.Name;

    protected override void OnUpdate()
    {
        UpdateText();
        if (Update == UpdateType.Once)
            Enabled = false;
    }
}
