/*
 * Runs the shared spawning routine for alpacas, whose rare stay alternative is play.
 */
namespace Tovrane.Game;

/// <summary>Brings alpacas.</summary>
public class AlpacaSpawner() : AnimalSpawnerBase(AnimalType.ALPACA, 3000901)
{
    protected override AnimalDemandType SpecialService => AnimalDemandType.PLAY;
}
