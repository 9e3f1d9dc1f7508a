namespace Grimvale.Workbench;

/// <summary>Several tours of one kind, such as a battle in each scene, found by themselves as single tours are.</summary>
public interface ITourSet
{
    IEnumerable<IRecordedTour> Tours { get; }
}
