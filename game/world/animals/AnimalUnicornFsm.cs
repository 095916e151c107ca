/*
 * Ties the shared mating visit to the unicorn spawner's flag.
 */
namespace Tovrane.Game;

/// <summary>A unicorn's visit.</summary>
public class AnimalUnicornFsm : AbstractMatingFsm
{
    /// <summary>
    /// The flag is static, so all unicorn visits share it.
    /// </summary>
    protected override void AllowNextMating() => UnicornSpawner.isHaveMating = false;
}
