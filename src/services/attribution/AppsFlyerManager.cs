/*
 * Connects the app to the attribution service. Start configures and starts the service with the
 * settings read into the fields, and offers this object as listener if conversion data is wanted.
 * The service then answers through the on… callbacks, of which only onConversionDataSuccess sends
 * a message on.
 */
namespace Larkspin.Attribution;

/// <summary>Starts install attribution and publishes its conversion data on the bus.</summary>
public class AppsFlyerManager : TemplateSingleton<AppsFlyerManager>, IConversionListener
{
    public string devKey = Device.Setting("AttributionDevKey");
    public string appID = Device.Setting("AttributionAppId");
    /// <summary>
    /// A missing or unreadable setting counts as false; "True" and "true" both parse, "1" does not.
    /// </summary>
    public bool getConversionData = bool.TryParse(Device.Setting("AttributionConversionData"), out var wanted) && wanted;

    public string AppsFlyerId => Sdk.DeviceId;

    static IAttributionSdk Sdk => Run.Service<IAttributionSdk>();

    public virtual void onConversionDataSuccess(string conversionData)
    {
        Sdk.Log("didReceiveConversionData", conversionData);
        MessageManager.SendMessage(MessageType.AppsFlyer_ConversionDataReceived, Sdk.ToDictionary(conversionData));
    }

    public virtual void onConversionDataFail(string error) => Sdk.Log("didReceiveConversionDataWithError", error);

    public virtual void onAppOpenAttribution(string attributionData)
    {
        Sdk.Log("onAppOpenAttribution", attributionData);
        _ = Sdk.ToDictionary(attributionData);
    }

    public virtual void onAppOpenAttributionFailure(string error) => Sdk.Log("onAppOpenAttributionFailure", error);

    protected override void Start()
    {
        Sdk.IsDebug = CustomDebug.isDebugBuild;
        // With a null listener, this object is not registered for any of the callbacks above.
        Sdk.Init(devKey, appID, getConversionData ? this : null);
        Sdk.Start();
        CustomDebug.LogFormat("AppsFlyerManager SDK Started - Debug:{0}", CustomDebug.isDebugBuild);
    }
}
