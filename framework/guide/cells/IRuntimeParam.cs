namespace Brivo;

/// <summary>An object that a row's common parameters make, for its triggers and commands to refer to.</summary>
public interface IRuntimeParam
{
    void SetParam(object?[]? param);
}
