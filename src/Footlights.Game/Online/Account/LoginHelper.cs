/*
 * Hands listeners for a WeChat login to a Java object, which is given the current activity during
 * construction and so before setLoginCallBack can pass it a listener.
 */
using Footlights.Foundation.NativeBridge;

namespace Footlights.Game.Online.Account;

/// <summary>The bridge to a phone's social login. The game logs in by device, and never makes one.</summary>
public sealed class LoginHelper
{
    private readonly NativeClass javaObject = new("com.logic.MainActivity");

    public LoginHelper() => javaObject.Call("initContext", NativeClass.CurrentActivity);

    public interface ILoginCallback
    {
        void weChatLoginSuccess(string userInfoJsonString);

        void weChatLoginFailed();
    }

    public void setLoginCallBack(ILoginCallback? callback)
    {
        // A null callback is ignored and not passed on, so it does not clear a listener that was
        // set earlier.
        if (callback is not null)
        {
            javaObject.Call("setLoginCallBack", new ListenerAdapter(callback));
        }
    }

    private sealed class ListenerAdapter(ILoginCallback callback) : ILoginCallback
    {
        public void weChatLoginSuccess(string userInfoJsonString) => callback.weChatLoginSuccess(userInfoJsonString);

        public void weChatLoginFailed() => callback.weChatLoginFailed();
    }
}
