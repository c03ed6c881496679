namespace Nolu.UI_Kit.Windows;

/// <summary>The base of the data that a page or popup is opened with.</summary>
public class UIWindowData;
