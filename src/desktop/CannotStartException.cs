namespace Nearpass.Desktop;

/// <summary>Its message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
