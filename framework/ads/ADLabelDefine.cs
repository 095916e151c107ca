/*
 * Fixes one string for each stage of an ad's life, from init and load request to show, click and
 * reward, so that equal events carry equal labels.
 */
namespace Brivo;

/// <summary>Labels for analytics events about ads.</summary>
public static class ADLabelDefine
{
    public const string CLKICK = "click";
    public const string REWARD = "reward";
    public const string ABANDON = "abandon";
    public const string SHOW = "show";
    public const string IMPRESSION = "impression";
    public const string LOADED_SUCCESS = "load_success";
    public const string LOADED_FAILED = "load_failed";
    public const string LOADED_REQUEST = "load_request";
    public const string INIT = "init";
}
