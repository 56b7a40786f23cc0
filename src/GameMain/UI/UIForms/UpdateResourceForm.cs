namespace GamePlayNS;

/// <summary>Shows the progress of a resource update.</summary>
public sealed class UpdateResourceForm : Component;
