namespace Kickstand.UILib;

/// <summary>The plain button under a type of its own, so that a panel can pick it out.</summary>
public sealed class WnFuncButton : Button;
