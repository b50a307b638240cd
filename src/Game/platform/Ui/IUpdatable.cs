namespace SpotTheDifference.Platform.Ui;

/// <summary>A component that advances with game time while its node is visible (animations, scrolling).</summary>
public interface IUpdatable
{
    void Update(double now, float deltaSeconds);
}
