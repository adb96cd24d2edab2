/*
 * Lets listeners with different entry types be subscribed through one call.
 */
namespace Zelvo.Events;

public interface IListener
{
    void Subscribe();
}
