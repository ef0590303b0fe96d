global using Cobblestep;
global using Cobblestep.Services;
global using Network.DTOs;
global using Numbloom.StandIn;
