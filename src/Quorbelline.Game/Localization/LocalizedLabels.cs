namespace Quorbelline.Game.Texts;

/// <summary>The running scene's localized labels, kept across its reloads as a static would be.</summary>
public sealed class LocalizedLabels
{
    public TextLocalization[] all = [];
}
