namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.AdError"/>.</summary>
public interface IAdErrorClient
{
    int GetCode();
    string GetMessage();
}
