using Footlights.Game.Online.Records;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Account;

/// <summary>The ways into an account. The game has only the device's, so the others do nothing.</summary>
public interface IBusinessLogin
{
    void Init() { }

    void regist() { }

    /// <summary>Registers the device and logs it in. A registration that fails does not call back.</summary>
    void DeviceLogin(Action<bool, UserInfoBean?> action);

    /// <summary>Uploads the save file's diamonds and items, and tells whether the server took them.</summary>
    void SyncServer(Action<bool>? action, Parameters paramaters);

    void WeichatLogin() { }

    void QQLogin() { }

    void PhoneLogin() { }
}
