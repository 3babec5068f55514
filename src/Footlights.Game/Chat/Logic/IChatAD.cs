namespace Footlights.Game.Chat.Logic;

/// <summary>A chat that can play a rewarded video.</summary>
public interface IChatAD
{
    void InitChatAD()
    {
    }

    void UnInitChatAD()
    {
    }

    void PlayChatAD();
}
