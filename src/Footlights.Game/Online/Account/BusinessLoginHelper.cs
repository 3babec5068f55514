using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Account;

/// <summary>Carries one login and one upload at a time; a second of either replaces the first one's callback.</summary>
public sealed class BusinessLoginHelper : SingleTon<BusinessLoginHelper>, IBusinessLogin
{
    private Action<bool, UserInfoBean?>? mDeviceLoginCallback;
    private Action<bool>? mSyncDataCallback;
    private bool _isLoggingIn;

    public void DeviceLogin(Action<bool, UserInfoBean?> action)
    {
        mDeviceLoginCallback = action;

        // Each login voids the token of the one before, so of two side by side the dead token could arrive last.
        if (!_isLoggingIn)
        {
            _isLoggingIn = true;
            IOSDeviceLogin.DeviceRegist(RegistCallback);
        }
    }

    public void SyncServer(Action<bool>? action, Parameters paramaters)
    {
        mSyncDataCallback = action;
        BusinessHttpManager.SyncData(SyncServerCallback, paramaters);
    }

    private void RegistCallback(HttpResult<DataBean> answer)
    {
        switch (answer.ret)
        {
            case HttpCode.CODE_REQUEST_SUCCESS when answer.data?.extra?.userInfo is { } profile:
                Keep(profile);
                IOSDeviceLogin.login(LoginCallback);
                break;
            case HttpCode.CODE_REQUEST_SUCCESS:
                FinishLogin(null);
                break;
            case HttpCode.CODE_USUER_IS_EXIST:
                IOSDeviceLogin.login(LoginCallback);
                break;
            default:
                _isLoggingIn = false;
                break;
        }
    }

    private void LoginCallback(HttpResult<DataBean> answer)
    {
        _isLoggingIn = false;
        if (answer.ret != HttpCode.CODE_REQUEST_SUCCESS)
        {
            FinishLogin(null);
        }
        else if (answer.data?.extra?.userInfo is { } profile)
        {
            Keep(profile);
            FinishLogin(profile);
        }
    }

    private void FinishLogin(UserInfoBean? profile)
    {
        var action = mDeviceLoginCallback;
        (mDeviceLoginCallback, _isLoggingIn) = (null, false);
        action?.Invoke(profile is not null, profile);
    }

    // A failed request has ret 0 too, so only the message tells a success.
    private void SyncServerCallback(HttpStringResult answer)
    {
        ZELDebug.Log($"SyncServerCallback(), ret={answer.ret} msg={answer.msg}");
        mSyncDataCallback?.Invoke(answer is { ret: 0, msg: "OK" });
    }

    private static void Keep(UserInfoBean profile)
    {
        UserInfoManager.saveUserInfo(profile);
        UserInfoManager.setAccessToken(profile.accessToken);
    }
}
