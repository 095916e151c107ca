namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.Segment"/>.</summary>
public interface ISegmentClient
{
    string GetId();
    int GetPriority();
    string GetChannel();
    string GetCondition();
}
