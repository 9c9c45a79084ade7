namespace Tarvel.Services;

/// <summary>A game-services platform.</summary>
public interface IGameServices
{
    Task Initialize(string environment);
}
