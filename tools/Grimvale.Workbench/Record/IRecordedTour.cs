namespace Grimvale.Workbench;

/// <summary>
/// A seeded tour of the game, played through its pages by touches and keys, whose every event that a player would notice
/// the record holds. Tours are found by themselves: add a class in a file of its own under Record/Tours.
/// </summary>
public interface IRecordedTour
{
    /// <summary>Its name in the record, in lower case with dashes; the record keeps a file of that name for it.</summary>
    string Name { get; }

    /// <summary>What one of its frames costs against a frame of a game with no display, for the longest tours to start first.</summary>
    double FrameCost => 1;

    /// <summary>Plays the tour. Every game that it starts is started or watched through the chronicle, which records it.</summary>
    void Play(Chronicle chronicle);
}
