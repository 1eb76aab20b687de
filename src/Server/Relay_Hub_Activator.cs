using System;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Zuno.Server
{
    /// <summary>
    /// Makes the relay's hub for each call from the server's own services. SignalR's activator is made anew in each
    /// call's scope, with a table of what the scope made: at sixty calls a second from every device, that was a good
    /// share of what the server allocated. The hub needs only services that live as long as the server.
    /// </summary>
    public sealed class Relay_Hub_Activator : IHubActivator<Relay_Hub>
    {
        static readonly ObjectFactory<Relay_Hub> make = ActivatorUtilities.CreateFactory<Relay_Hub>(Type.EmptyTypes);
        readonly IServiceProvider services;

        public Relay_Hub_Activator(IServiceProvider Services) => services = Services;

        public Relay_Hub Create() => make(services, null);

        public void Release(Relay_Hub Hub) => Hub.Dispose();
    }
}
