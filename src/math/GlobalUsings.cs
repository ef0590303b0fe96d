global using Cobblestep.Persistence;
global using Network.DTOs;
global using Network.DTOs.Avatar;
global using Tamberlyn.Common;
