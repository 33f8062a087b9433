namespace Scopeward.Playtest;

/// <summary>A script that visits some part of the game and takes named shots of it.</summary>
public interface ITour
{
    string Name { get; }

    void Run(Studio studio);
}
