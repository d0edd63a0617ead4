namespace Orvo.App.Games.Framework.Scan;

/// <summary>A game record that remembers when the game last sent the child to find a tag.</summary>
public interface ITaggedRecord
{
    DateTime lastTaggedMoment { get; set; }
}
